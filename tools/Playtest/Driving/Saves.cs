using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace SixStreets.Playtest;

/// <summary>The open save as a whole, to be compared or planted.</summary>
public static class Saves
{
    /// <summary>Every key with its int, float or string, as the next commit would write them.</summary>
    public static SortedDictionary<string, object> Snapshot()
    {
        Stage.WriteRecords();
        return new(Preferences.Keys.ToDictionary(key => key, ValueOf), StringComparer.Ordinal);
    }

    /// <summary>Replaces the save. For the preparation of a launch.</summary>
    public static void Plant(IEnumerable<KeyValuePair<string, object>> values)
    {
        Preferences.DeleteAll();
        foreach (var (key, value) in values)
        {
            switch (value)
            {
                case int whole: Preferences.SetInt(key, whole); break;
                case float number: Preferences.SetFloat(key, number); break;
                case string text: Preferences.SetString(key, text); break;
            }
        }
    }

    public static IEnumerable<string> Lines() =>
        Snapshot().Select(pair => string.Create(CultureInfo.InvariantCulture, $"{pair.Key} = {pair.Value}"));

    /// <summary>Eight digits that are the same for the same save.</summary>
    public static string Fingerprint() =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', Lines()))), 0, 4);

    // A key read as another type than its own gives the fallback, so only the right type answers alike to two fallbacks.
    static object ValueOf(string key) =>
        Preferences.GetInt(key, 0) == Preferences.GetInt(key, 1) ? (object)Preferences.GetInt(key)
        : Preferences.GetFloat(key, 0).Equals(Preferences.GetFloat(key, 1)) ? Preferences.GetFloat(key)
        : Preferences.GetString(key);
}
