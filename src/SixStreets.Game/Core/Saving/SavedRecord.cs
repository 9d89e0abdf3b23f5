namespace SixStreets.Game.Core;

/// <summary>One record under a preference key. It keeps nothing itself, so it can live in a static field.</summary>
/// <param name="isSound">A further test of what was read; a record that fails it is unreadable.</param>
public sealed class SavedRecord<T>(string key, Func<T, bool>? isSound = null) where T : class
{
    public string Key => key;

    /// <summary>The record, or null when it is absent, empty or unreadable (see <see cref="SavedText"/>).</summary>
    public T? Read() => SavedText.Read(key, text => SavedText.Checked(JsonHelper.RecordFromJson<T>(text), isSound));

    public void Write(T record) => Preferences.SetString(key, JsonHelper.RecordToJson(record));

    public void Delete() => Preferences.DeleteKey(key);
}
