namespace SixStreets.Game.Platform;

/// <summary>A cloud of texts by key. Calls work on this device's copy at once, and the platform keeps the copies alike.</summary>
public interface IKeyValueStore
{
    /// <summary>Another device has changed these keys.</summary>
    event Action<IReadOnlyList<string>>? ChangedExternally;

    void Synchronize();

    string? Get(string key);

    void Set(string key, string value);

    void Reset();
}
