namespace SixStreets.Engine.Timing;

/// <summary>The game's two times: steps of logic, and the wall clock.</summary>
public static class Clock
{
    public const int StepsPerSecond = 60;

    /// <summary>The length of a step in seconds.</summary>
    public const float Delta = 1f / StepsPerSecond;

    static Clock() => Statics.OnReset(() => (Source, Steps, Held, Pinned) = (TimeProvider.System, 0, false, null));

    public static TimeProvider Source { get; set; } = TimeProvider.System;

    /// <summary>Local wall-clock time.</summary>
    public static DateTime Now =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTime(UtcNow, Source.LocalTimeZone).DateTime, DateTimeKind.Local);

    public static DateTimeOffset UtcNow => Pinned ?? Source.GetUtcNow();

    public static long Steps { get; private set; }

    /// <summary>Seconds of game time since the start.</summary>
    public static double Elapsed => (double)Steps / StepsPerSecond;

    /// <summary>A time scale of 0: behaviours, routines and tweens stand still, while input is still delivered.</summary>
    public static bool Held { get; set; }

    internal static DateTimeOffset? Pinned { get; set; }

    /// <summary>The steps that a wait takes: the first at or past due, and never less than one.</summary>
    public static long ToSteps(double seconds) =>
        // The allowance keeps 0.1f, which is a hair over a tenth, at six steps.
        (long)Math.Clamp(Math.Ceiling(seconds * StepsPerSecond - 1e-3), 1, long.MaxValue / 2);

    internal static bool Advance()
    {
        if (!Held)
            Steps++;
        return !Held;
    }
}
