namespace SixStreets.Engine.Animation;

/// <summary>One change of a node over time. It runs on while the node is hidden, and ends with the node.</summary>
public sealed class Tween
{
    readonly Func<Action<float>> begin;
    readonly Ease ease;
    readonly long start, length;
    Action<float>? apply;
    Action? stepped, completed;
    bool ended;

    /// <param name="begin">Called when the delay is over, to read the starting value; gives what each step does.</param>
    internal Tween(Node node, string? property, double seconds, Ease ease, double delay, Func<Action<float>> begin)
    {
        (Node, Property, this.ease, this.begin) = (node, property, ease, begin);
        start = Clock.Steps + (delay > 0 ? Clock.ToSteps(delay) : 0);
        length = Clock.ToSteps(seconds);
    }

    public bool IsRunning => !ended && !Node.IsDestroyed;

    internal Node Node { get; }

    internal string? Property { get; }

    internal bool HasBegun => apply != null;

    /// <summary>Adds a call for when it has run to its end. A tween that is stopped or replaced makes none.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public Tween EachStep(Action action)
    {
        stepped += action;
        return this;
    }

    /// <summary>Leaves the node where it is.</summary>
    public void Stop()
    {
        if (!ended && HasBegun && Property == Tweens.ShakeProperty)
            Node.DrawOffset = Vector2.Zero;
        ended = true;
    }

    internal void Step()
    {
        if (!IsRunning || Clock.Steps < start)
            return;
        if (apply == null)
        {
            Tweens.StopRivalsOf(this);
            apply = begin();
        }
        if (Clock.Steps == start)
            return;

        float progress = Math.Min(1, (float)(Clock.Steps - start) / length);
        ended = progress == 1;
        apply(ease.Apply(progress));
        stepped?.Invoke();
        if (progress == 1)
            completed?.Invoke();
    }
}
