namespace SixStreets.Playtest;

/// <summary>A wall clock that moves only when told, and starts at the same noon on every machine.</summary>
public sealed class ManualClock : TimeProvider
{
    DateTimeOffset now = new(new DateTime(2030, 6, 3, 12, 0, 0, DateTimeKind.Local));
    long steps;

    public override DateTimeOffset GetUtcNow() => now.ToUniversalTime();

    public void Advance(TimeSpan by) => now += by;

    /// <summary>Advances by one step, rounded so that sixty make exactly a second.</summary>
    public void Tick() => now += Length(++steps) - Length(steps - 1);

    static TimeSpan Length(long steps) => new(steps * TimeSpan.TicksPerSecond / Clock.StepsPerSecond);
}
