namespace SixStreets.Engine.Timing;

/// <summary>
/// What a routine yields. A routine is an iterator: <c>IEnumerable&lt;Wait&gt; Blink() { yield return Wait.Seconds(1); }</c>
/// </summary>
public readonly struct Wait
{
    Wait(long steps, Func<bool>? condition) => (Steps, Condition) = (steps, condition);

    public static Wait Step => new(1, null);

    internal long Steps { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>Resumes on the first step at or past due, with no carry-over; 0 means the next step.</summary>
    public static Wait Seconds(double seconds) => new(Clock.ToSteps(seconds), null);

    /// <summary>Asks every step. A condition that already holds falls through.</summary>
    public static Wait Until(Func<bool> condition) => new(1, condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
