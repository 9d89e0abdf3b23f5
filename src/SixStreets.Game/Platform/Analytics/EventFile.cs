namespace SixStreets.Game.Platform;

/// <summary>Where analytics end on the desktop: a size-capped local file with one JSON line for each event.</summary>
public sealed class EventFile(string path) : IDisposable
{
    const int Limit = 512 * 1024;

    readonly CappedFile file = new(path, Limit);

    public void Write(string name, IReadOnlyDictionary<string, object>? parameters) =>
        file.WriteLine(JsonHelper.RecordToJson(new Line(Clock.Now, name, parameters)));

    public void Dispose() => file.Dispose();

    sealed record Line(DateTime time, string name, IReadOnlyDictionary<string, object>? parameters);
}
