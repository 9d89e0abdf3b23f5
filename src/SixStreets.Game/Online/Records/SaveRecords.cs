namespace SixStreets.Game.Online;

/// <summary>The named texts of which a copy of the save is made, in either cloud or in local files.</summary>
public static class SaveRecords
{
    /// <summary>The records that hold the text of the preference of their name.</summary>
    public static IReadOnlyList<string> DataKeys { get; } = [.. PrefKeys.BundleLists, PrefKeys.Invitations, PrefKeys.Expedition];

    /// <summary>Every record of a cloud save, in the order in which they are loaded.</summary>
    public static IReadOnlyList<string> All { get; } =
        [TutorCloudRecord.Name, Resource.Name, PrefKeys.UserInfo, PlayerData.Name, .. DataKeys];

    /// <summary>Whether the preferences hold a game whose opening has been played.</summary>
    public static bool HoldPlayedGame => Preferences.GetInt(PrefKeys.Tutorial.Init) != 0;

    /// <summary>What to upload for a preference; null if none. An ended expedition is told, lest a load revive it.</summary>
    public static string? TextOf(string key) =>
        Preferences.HasKey(key) ? Preferences.GetString(key) : key == PrefKeys.Expedition ? SavedText.NoRecord : null;

    /// <summary>Null for a text that is empty or not such a record.</summary>
    public static T? Parse<T>(string? text) where T : class => JsonHelper.TryRead(text ?? "", JsonHelper.RecordFromJson<T>);

    /// <summary>Stores a record. An unreadable composite changes nothing; an empty text is an absent key.</summary>
    public static void Apply(string name, string text)
    {
        if (name == TutorCloudRecord.Name)
            Parse<TutorCloudRecord>(text)?.ToPreferences();
        else if (name == Resource.Name)
            Parse<Resource>(text)?.ToPreferences();
        else if (name == PlayerData.Name)
            Parse<PlayerData>(text)?.LoadData();
        else if (text == "")
            Preferences.DeleteKey(name);
        else
            Preferences.SetString(name, text);
    }

    /// <summary>Copies in the records that a source has. If it held no played game, the preferences are emptied.</summary>
    public static void Import(IEnumerable<string> dataKeys, Action<string> load)
    {
        load(TutorCloudRecord.Name);
        if (HoldPlayedGame)
        {
            foreach (string name in (string[])[Resource.Name, PrefKeys.UserInfo, PlayerData.Name, .. dataKeys])
                load(name);
        }
        else
        {
            Preferences.DeleteAll();
        }
        Preferences.Flush();
    }
}
