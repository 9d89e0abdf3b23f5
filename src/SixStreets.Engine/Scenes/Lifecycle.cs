/*
 * Keeps the lists by which behaviours are started, stepped, notified and destroyed. A behaviour
 * enters through Enlist when it is created and through Run when it starts running, and Step passes
 * it over until GiveFirstFrames has reached it. Doom only queues, so what is doomed during a step
 * stays in place until DestroyDoomed.
 */
namespace SixStreets.Engine.Scenes;

/// <summary>The stage's books: which behaviours exist, which run, and what goes at the end of the step.</summary>
static class Lifecycle
{
    static readonly List<Behaviour> created = [], running = [], awaitingFirstFrame = [], doomedBehaviours = [];
    static readonly List<Node> doomedNodes = [];

    static Lifecycle() => Statics.OnReset(() =>
    {
        created.Clear();
        running.Clear();
        awaitingFirstFrame.Clear();
        doomedBehaviours.Clear();
        doomedNodes.Clear();
    });

    public static void Enlist(Behaviour behaviour) => created.Add(behaviour);

    public static void Run(Behaviour behaviour)
    {
        if (!behaviour.HadFirstFrame)
            awaitingFirstFrame.Add(behaviour);
        // One that stopped and started again since the last sweep in Step is still listed; the
        // flag keeps it from being stepped twice.
        if (!behaviour.IsOnStepList)
            running.Add(behaviour);
        behaviour.IsOnStepList = true;
    }

    public static void Doom(Node node) => doomedNodes.Add(node);

    public static void Doom(Behaviour behaviour) => doomedBehaviours.Add(behaviour);

    public static void GiveFirstFrames()
    {
        while (awaitingFirstFrame.Count > 0)
        {
            Behaviour[] batch = [.. awaitingFirstFrame.OrderBy(behaviour => behaviour.Order)];
            awaitingFirstFrame.Clear();
            foreach (var behaviour in batch)
            {
                // One enabled, disabled and enabled again before its turn is listed twice, and its
                // second entry is skipped here. One that is not running is dropped, and Run lists
                // it again when it next starts.
                if (!behaviour.IsRunning || behaviour.HadFirstFrame)
                    continue;
                behaviour.HadFirstFrame = true;
                Safely.StartUp(behaviour, static self => self.OnFirstFrame());
            }
        }
    }

    public static void Step()
    {
        // The test also clears the flag of those it removes, so that Run can add them again.
        running.RemoveAll(static behaviour => !(behaviour.IsOnStepList = behaviour.IsRunning));
        // The count is taken first, so a behaviour started by an OnStep waits for the next step.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i] is { IsRunning: true, HadFirstFrame: true } behaviour)
                Safely.Run(behaviour, static self => self.OnStep());
        }
    }

    /// <summary>Tells every behaviour that has been created, hidden or not, in the order of creation.</summary>
    public static void Broadcast(Action<Behaviour> notice)
    {
        created.RemoveAll(static behaviour => behaviour.IsDestroyed);
        for (int i = 0, count = created.Count; i < count; i++)
            Safely.Run(created[i], notice);
    }

    public static void DestroyDoomed()
    {
        // The lists may grow meanwhile: one destruction can ask for another.
        for (int i = 0; i < doomedNodes.Count; i++)
            doomedNodes[i].DestroyNow();
        doomedNodes.Clear();

        // A node doomed by an OnDestroyed in this loop waits for the next call, for the nodes are
        // already done.
        for (int i = 0; i < doomedBehaviours.Count; i++)
        {
            var behaviour = doomedBehaviours[i];
            behaviour.NotifyDestroyed();
            behaviour.Forget();
            behaviour.Node.Detach(behaviour);
        }
        doomedBehaviours.Clear();
    }
}
