namespace SixStreets.Game.Core;

/// <summary>A list of records under a preference key. It keeps no records itself, so it can live in a static field.</summary>
/// <param name="isSound">A further test of each record read; one that fails it makes the list unreadable.</param>
/// <example><code>
/// static readonly SavedList&lt;MiniBooster&gt; saved = new SavedList&lt;MiniBooster&gt;(PrefKeys.GobalBuffs)
///     .WithLegacy&lt;OldBuff&gt;("gobalBuffListData", old => old.Select(buff => new MiniBooster { id = buff.id }));
/// </code></example>
public sealed class SavedList<T>(string key, Func<T, bool>? isSound = null)
{
    (string Key, Func<string, List<T>> Parse)? legacy;

    public string Key => key;

    /// <summary>Every start works the list out anew from other records, so a damaged one costs nothing and is no damaged save.</summary>
    public bool RebuiltEachStart { get; init; }

    /// <summary>Whether the key is there but holds no text.</summary>
    public bool IsBlank => Preferences.HasKey(key) && string.IsNullOrWhiteSpace(Preferences.GetString(key, ""));

    /// <summary>Names the key under which older versions kept the list, and how their records become today's.</summary>
    public SavedList<T> WithLegacy<TOld>(string legacyKey, Func<TOld[], IEnumerable<T>> convert) =>
        new(key, isSound)
        {
            legacy = (legacyKey, text => Checked(convert(JsonHelper.FromJson<TOld>(text)))),
            RebuiltEachStart = RebuiltEachStart,
        };

    /// <summary>For a legacy key whose records already have the fields of today's.</summary>
    public SavedList<T> WithLegacy(string legacyKey) => WithLegacy<T>(legacyKey, records => records);

    /// <summary>
    /// The list, or null when it is absent, empty text or unreadable (see <see cref="SavedText"/>).
    /// A legacy list that holds records wins and is saved under the current key; its own key is deleted either way.
    /// </summary>
    public List<T>? Read() => Migrate() ?? SavedText.Read(key, text => Checked(JsonHelper.FromJson<T>(text)), RebuiltEachStart);

    public void Write(IEnumerable<T> records) => Preferences.SetString(key, JsonHelper.ToJson(records));

    public void Delete() => Preferences.DeleteKey(key);

    List<T>? Migrate()
    {
        if (legacy is not var (legacyKey, parse) || !Preferences.HasKey(legacyKey))
            return null;
        var records = SavedText.Read(legacyKey, parse, RebuiltEachStart) is { Count: > 0 } held ? held : null;
        if (records != null)
            Write(records);
        Preferences.DeleteKey(legacyKey);
        Preferences.Flush();
        return records;
    }

    List<T> Checked(IEnumerable<T> records) => [.. records.Select(record => SavedText.Checked(record, isSound))];
}
