namespace SixStreets.Game.Tests.Safety;

/// <summary>A closed save spoilt as the game itself might have written it, and what the game then says of it.</summary>
static class DamagedSaves
{
    public const string Backup = "save.backup.db";

    /// <summary>The notice of a damaged save that the message box shows, if it shows one.</summary>
    public static string? ShownNotice() =>
        MsgDialogController.Existing is { IsClosed: false } box && box.Layout.Title.Text == "SAVE_TROUBLE_TITLE".Tr()
            ? box.Layout.message.Text : null;

    /// <summary>Writes a record the game cannot read into the closed save, as an older or faulty version of it might.</summary>
    public static void Spoil(Player player, string key, string text)
    {
        using var folder = new DataFolder(player.DataPath(""));
        Preferences.Open(folder);
        Preferences.SetString(key, text);
        Preferences.Commit();
        Preferences.Close();
    }
}
