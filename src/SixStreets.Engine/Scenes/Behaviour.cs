namespace SixStreets.Engine.Scenes;

/// <summary>Logic attached to a node, told of its life through the methods that it overrides.</summary>
public abstract class Behaviour
{
    Node? node;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether it is enabled on an active node.</summary>
    public bool IsRunning { get; private set; }

    public bool IsCreated { get; private set; }

    public bool HadFirstFrame { get; internal set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsAttached => node != null;

    /// <summary>Its place in its scene's list; the unlisted come last.</summary>
    internal int Order { get; set; } = int.MaxValue;

    internal bool IsOnStepList { get; set; }

    /// <summary>Runs <see cref="OnCreated"/> now, if it has not run, even though the node is hidden.</summary>
    public void Create()
    {
        if (IsCreated || IsDestroyed)
            return;
        IsCreated = true;
        Lifecycle.Enlist(this);
        Safely.StartUp(this, static self => self.OnCreated());
    }

    /// <summary>Takes this behaviour, and not its node, away at the end of the step.</summary>
    public void Remove() => Lifecycle.Doom(this);

    /// <summary>Starts a routine that ends for good when the node is deactivated. On an inactive node it does nothing.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routines.Start(steps, Node, this, outlivesHiding: false);

    /// <summary>A routine that waits and then acts: it is lost if the node is deactivated first.</summary>
    public Routine DelayAction(double seconds, Action? action) => StartRoutine(Routines.Once(seconds, action));

    /// <summary>A routine that waits and acts, again and again.</summary>
    public Routine Every(double seconds, Action action) => StartRoutine(Routines.Repeat(seconds, action));

    /// <summary>A delayed call: it comes even if the node is or becomes inactive, unless it is stopped or destroyed.</summary>
    public Routine CallLater(double seconds, Action action) =>
        Routines.Start(Routines.Once(seconds, action), Node, this, outlivesHiding: true);

    /// <summary>Stops this behaviour's routines and delayed calls.</summary>
    public void StopAllRoutines() => Routines.StopAll(this);

    /// <summary>Once, inside the call that first activates the node, or when its scene lists it.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, after the code that first enabled it has returned and before its first step.</summary>
    protected internal virtual void OnFirstFrame() { }

    /// <summary>Every sixtieth of a second.</summary>
    protected internal virtual void OnStep() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected internal virtual void OnPause() { }

    protected internal virtual void OnResume() { }

    protected internal virtual void OnQuit() { }

    /// <summary>
    /// Just before every commit to disk: put whatever is held only in memory into the preferences, and do nothing else.
    /// It may come before the records have been read, and must then write nothing.
    /// </summary>
    protected internal virtual void WriteRecords() { }

    internal void AttachTo(Node owner)
    {
        if (node != null)
            throw new InvalidOperationException($"{GetType().Name} is already attached to {node}.");
        node = owner;
        OnAttached();
        Refresh();
    }

    private protected virtual void OnAttached() { }

    internal void Refresh()
    {
        if (node == null || IsDestroyed)
            return;
        if (node.ActiveInTree)
            Create();
        bool shouldRun = Enabled && node.ActiveInTree;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Lifecycle.Run(this);
            Safely.Run(this, static self => self.OnEnabled());
        }
        else
        {
            Safely.Run(this, static self => self.OnDisabled());
        }
    }

    internal void NotifyDestroyed()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        IsDestroyed = true;
        if (IsCreated)
            Safely.Run(this, static self => self.OnDestroyed());
    }

    internal virtual void Forget() { }
}
