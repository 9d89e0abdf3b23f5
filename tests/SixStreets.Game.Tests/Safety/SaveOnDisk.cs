using Microsoft.Data.Sqlite;

namespace SixStreets.Game.Tests.Safety;

/// <summary>The save as the game leaves it on the disk, to be spoilt or looked into, and what the game says of it.</summary>
static class SaveOnDisk
{
    public const string Backup = "save.backup.db";

    /// <summary>The notice of a damaged save that the message box shows, if it shows one.</summary>
    public static string? ShownNotice() =>
        MsgDialogController.Instance is { IsClosed: false } box && box.Layout.Title.Text == "SAVE_TROUBLE_TITLE".Tr()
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

    /// <summary>The text of a key in a closed save file; null if it has none.</summary>
    public static string? ValueIn(string path, string key)
    {
        using var connection = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM preferences WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        return (string?)command.ExecuteScalar();
    }
}
