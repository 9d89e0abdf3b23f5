/*
 * Stands still until a test sets Now, from which both the date and the timestamps come.
 */
namespace SixStreets.Desktop.Tests.Support;

sealed class HandClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2025, 3, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Timestamps are ticks, so the frequency has to be ticks per second.
    /// </summary>
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => Now;

    public override long GetTimestamp() => Now.UtcTicks;
}
