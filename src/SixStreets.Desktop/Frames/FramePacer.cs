namespace SixStreets.Desktop.Frames;

/// <summary>Turns real time into steps of 1/60 s. It counts from one fixed instant, so that rounding never adds up.</summary>
public sealed class FramePacer(TimeProvider time)
{
    long start = time.GetTimestamp();
    long taken;

    /// <summary>How long to sleep before the next step is due; zero if it is already.</summary>
    public TimeSpan UntilNextStep
    {
        get
        {
            long due = (taken * TimeSpan.TicksPerSecond + Clock.StepsPerSecond - 1) / Clock.StepsPerSecond;
            return TimeSpan.FromTicks(Math.Max(0, due - time.GetElapsedTime(start).Ticks));
        }
    }

    /// <summary>Forgets the time that has passed: one step is due now.</summary>
    public void Restart() => (start, taken) = (time.GetTimestamp(), 0);

    /// <summary>How many steps have fallen due since the last call: more than one after a slow frame.</summary>
    public int TakeSteps()
    {
        long before = taken;
        taken = time.GetElapsedTime(start).Ticks * Clock.StepsPerSecond / TimeSpan.TicksPerSecond + 1;
        return (int)(taken - before);
    }
}
