namespace SixStreets.Engine.Animation;

/// <summary>
/// A state machine of clips, declared by chaining. A name that no <see cref="Clip"/> declares is a resting state, which
/// writes nothing. It goes back to its first state whenever its node is deactivated.
/// </summary>
public sealed class Animator(string firstState) : Behaviour
{
    readonly Dictionary<string, Motion> clips = [];
    readonly List<Transition> transitions = [];
    readonly List<(string Name, long Step)> pendingTriggers = [];
    readonly HashSet<string> raisedBooleans = [];
    readonly string initial = firstState;
    long stepsPlayed;

    public string State { get; private set; } = firstState;

    /// <summary>Whether the state's clip has steps left. A loop always has.</summary>
    public bool IsPlaying => clips.TryGetValue(State, out var clip) && (clip.Loops || stepsPlayed < clip.Length);

    /// <summary>
    /// A state that plays once, posing for progress up to exactly 1, then rests or goes on to <paramref name="then"/>.
    /// </summary>
    public Animator Clip(string name, double seconds, Action<float> pose, string? then = null)
    {
        clips.Add(name, new(Clock.ToSteps(seconds), pose, Loops: false, then));
        return this;
    }

    public Animator Loop(string name, double seconds, Action<float> pose)
    {
        clips.Add(name, new(Clock.ToSteps(seconds), pose, Loops: true, Next: null));
        return this;
    }

    /// <summary>Calls <paramref name="action"/> each time that a clip passes this share of its length.</summary>
    public Animator Event(string clip, float progress, Action action)
    {
        clips[clip].Events.Add((Math.Max(1, (long)MathF.Ceiling(clips[clip].Length * progress)), action));
        return this;
    }

    /// <summary>Lets a trigger lead to a state from those listed, or, with none listed, from any other.</summary>
    public Animator OnTrigger(string trigger, string to, params string[] from)
    {
        transitions.Add(new(trigger, null, to, from));
        return this;
    }

    /// <summary>Leads to a state for as long as a boolean has this value.</summary>
    public Animator OnBool(string name, bool value, string to, params string[] from)
    {
        transitions.Add(new(name, value, to, from));
        return this;
    }

    /// <summary>Fires at the animator's next step. Set twice it counts once; if it cannot fire then, it is dropped.</summary>
    public void SetTrigger(string name)
    {
        pendingTriggers.RemoveAll(pending => pending.Name == name);
        pendingTriggers.Add((name, Clock.Steps));
    }

    public void ResetTrigger(string name) => pendingTriggers.RemoveAll(pending => pending.Name == name);

    public void SetBool(string name, bool value) => _ = value ? raisedBooleans.Add(name) : raisedBooleans.Remove(name);

    public bool GetBool(string name) => raisedBooleans.Contains(name);

    /// <summary>Enters a state at once, from its start.</summary>
    public void Play(string state) => (State, stepsPlayed) = (state, 0);

    protected internal override void OnStep()
    {
        foreach (var (name, step) in pendingTriggers)
        {
            if (Clock.Steps - step <= 1)
                Follow(name);
        }
        pendingTriggers.Clear();
        Follow(trigger: null);
        if (IsPlaying)
            Advance(clips[State]);
    }

    protected override void OnDisabled()
    {
        pendingTriggers.Clear();
        Play(initial);
    }

    void Follow(string? trigger)
    {
        foreach (var way in transitions)
        {
            bool asked = way.Value is { } value ? trigger == null && GetBool(way.Parameter) == value : way.Parameter == trigger;
            if (asked && (way.From.Length == 0 ? way.To != State : Array.IndexOf(way.From, State) >= 0))
            {
                Play(way.To);
                return;
            }
        }
    }

    void Advance(Motion clip)
    {
        long step = stepsPlayed++ % clip.Length + 1;
        clip.Pose((float)step / clip.Length);
        if (step == clip.Length && clip.Next != null)
            Play(clip.Next);
        foreach (var (at, action) in clip.Events)
        {
            if (at == step)
                action();
        }
    }

    sealed record Motion(long Length, Action<float> Pose, bool Loops, string? Next)
    {
        public List<(long Step, Action Action)> Events { get; } = [];
    }

    /// <summary>Taken on a trigger or, when it has a <paramref name="Value"/>, on a boolean.</summary>
    sealed record Transition(string Parameter, bool? Value, string To, string[] From);
}
