namespace SixStreets.Engine.Timing;

/// <summary>Resumes routines in the order in which they started. Behaviours start theirs through their own methods.</summary>
public static class Routines
{
    static readonly List<Routine> all = [];

    static Routines() => Statics.OnReset(all.Clear);

    /// <summary>Starts a routine that ends for good when the node is deactivated. On an inactive node it does nothing.</summary>
    public static Routine StartRoutine(this Node node, IEnumerable<Wait> steps) =>
        Start(steps, node, null, outlivesHiding: false);

    /// <summary>A delayed call that only the node's destruction, or its handle, stops.</summary>
    public static Routine CallLater(this Node node, double seconds, Action action) =>
        Start(Once(seconds, action), node, null, outlivesHiding: true);

    internal static Routine Start(IEnumerable<Wait> steps, Node node, Behaviour? owner, bool outlivesHiding)
    {
        var routine = new Routine(steps, node, owner, outlivesHiding);
        all.Add(routine);
        routine.ResumeIfDue();
        return routine;
    }

    internal static void StopAll(Behaviour owner)
    {
        foreach (var routine in all)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    internal static void Step()
    {
        for (int i = 0, count = all.Count; i < count; i++)
            all[i].ResumeIfDue();
        all.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static IEnumerable<Wait> Once(double seconds, Action? action)
    {
        yield return Wait.Seconds(seconds);
        action?.Invoke();
    }

    internal static IEnumerable<Wait> Repeat(double seconds, Action action)
    {
        while (true)
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }
}
