using System.Text.Json;

namespace SixStreets.Game.Core;

/// <summary>The one rule for reading stored JSON: what cannot be read is logged, set aside and counts as absent.</summary>
public static class SavedText
{
    /// <summary>Stands for "there is none" where a key cannot simply be left out, as in the cloud.</summary>
    public const string NoRecord = "NO_RECORD";

    static readonly HashSet<string> unread = [];

    static SavedText() => Statics.OnReset(unread.Clear);

    /// <summary>Where the damaged text of a key is kept, so that the next save does not destroy it.</summary>
    public static string SideKey(string key) => key + ".unreadable";

    /// <summary>The keys set aside since the save was opened, leaving out those that every start works out anew.</summary>
    public static IReadOnlyCollection<string> Unread => unread;

    /// <summary>For a save that has been read again from the start.</summary>
    public static void ForgetUnread() => unread.Clear();

    /// <param name="rebuilt">Whether every start works the record out anew from others, so that losing it costs nothing.</param>
    internal static T? Read<T>(string key, Func<string, T> parse, bool rebuilt = false) where T : class
    {
        string text = Preferences.GetString(key, "");
        if (text.Trim() is "" or NoRecord)
            return null;
        try
        {
            return parse(text);
        }
        catch (Exception problem) when (problem is JsonException or FormatException or OverflowException or InvalidDataException)
        {
            SetAside(key, text, problem.Message, rebuilt);
            Preferences.DeleteKey(key);
            return null;
        }
    }

    /// <summary>
    /// Keeps a text that cannot be read whole where the next save will not destroy it; the key itself is the caller's.
    /// </summary>
    internal static void SetAside(string key, string text, string problem, bool rebuilt = false)
    {
        if (!rebuilt)
            unread.Add(key);
        Preferences.SetString(SideKey(key), text);
        Log.Error($"The saved \"{key}\" cannot be read and is kept as \"{SideKey(key)}\": {problem}");
    }

    internal static T Checked<T>(T record, Func<T, bool>? isSound) =>
        isSound?.Invoke(record) == false ? throw new InvalidDataException("It holds impossible values.") : record;
}
