/*
 * Works on a copy in memory and on the account's file, which other devices may also write. Get
 * reads only the copy, Set and Reset change both, and Synchronize replaces the copy with the
 * file's contents and reports the keys that differ.
 */
namespace SixStreets.Game.Platform;

/// <summary>One file for the account. It notices another device's changes when it is asked to synchronise.</summary>
public sealed class LocalKeyValueStore() : StandIn(Service.KeyValueStore), IKeyValueStore
{
    Dictionary<string, string>? copy;

    public event Action<IReadOnlyList<string>>? ChangedExternally;

    static string Path => StandInFiles.OfAccount("key-values", "");

    Dictionary<string, string> Copy => copy ??= Fetch() ?? [];

    public void Synchronize()
    {
        var before = Copy;
        if (Fetch() is not { } now)
            return;
        copy = now;
        // A missing key compares as null, so additions and removals count too: from {a:1, b:2} to
        // {b:3, c:4}, the changed keys are a, b and c.
        string[] changed =
            [.. before.Keys.Union(now.Keys).Where(key => before.GetValueOrDefault(key) != now.GetValueOrDefault(key))];
        if (changed.Length > 0)
            Deliver(() => ChangedExternally?.Invoke(changed));
    }

    public string? Get(string key) => Copy.GetValueOrDefault(key);

    public void Set(string key, string value) => Change(values => values[key] = value);

    public void Reset() => Change(values => values.Clear());

    void Change(Action<Dictionary<string, string>> change)
    {
        change(Copy);
        if (Fetch() is not { } shared)
            return;
        // The change is repeated on freshly read contents, since writing the copy would undo what
        // another device has stored meanwhile.
        change(shared);
        StandInFiles.Try(() => StandInFiles.Write(Path, shared));
    }

    Dictionary<string, string>? Fetch() => Outcome == ServiceOutcome.Succeed
        ? StandInFiles.Try(() => StandInFiles.Read<Dictionary<string, string>>(Path) ?? [], failure: null)
        : null;
}
