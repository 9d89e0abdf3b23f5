namespace SixStreets.Engine.Scenes;

// Activity, behaviours and destruction.
public partial class Node
{
    Behaviour[] behaviours = [];
    bool isStageRoot;

    /// <summary>The node's own switch. It shows only while its ancestors are active too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.InvalidateLayout();
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether it is on the stage with every ancestor active.</summary>
    public bool ActiveInTree { get; private set; }

    /// <summary>True once the step in which it was destroyed has ended.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>False from the moment that it or an ancestor is told to go.</summary>
    public bool IsAlive => !IsDoomed && !IsDestroyed && (Parent?.IsAlive ?? true);

    public IReadOnlyList<Behaviour> Behaviours => behaviours;

    internal ReadOnlySpan<Behaviour> BehaviourSpan => behaviours;

    internal bool IsDoomed { get; set; }

    /// <summary>Counts the times it has left the active tree, so that a routine can tell that it did.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>Attaches a behaviour. On an active node it is created and enabled inside this call.</summary>
    public T Add<T>(T behaviour) where T : Behaviour
    {
        behaviours = [.. behaviours, behaviour];
        behaviour.AttachTo(this);
        return behaviour;
    }

    /// <summary>Runs an action every step while the node is active.</summary>
    public Behaviour EachStep(Action action) => Add(new Ticker(action));

    /// <summary>This node if it is a <typeparamref name="T"/>, else its first behaviour that is.</summary>
    public T? Get<T>() where T : class
    {
        if (this is T self)
            return self;
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest <typeparamref name="T"/> on this node or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first <typeparamref name="T"/> on this node or below it.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class => AllBelow<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> AllBelow<T>(bool includeInactive = false) where T : class =>
        Subtree(includeInactive).Select(node => node.Get<T>()).OfType<T>();

    /// <summary>Removes the node at the end of the step, with its children, behaviours, routines and tweens.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed)
            return;
        IsDoomed = true;
        Lifecycle.Doom(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    /// <summary>The old children are hidden at once, so that they take no room in the step that they have left.</summary>
    public void ReplaceChildren(IEnumerable<Node> replacements)
    {
        foreach (var child in children)
            child.Hidden().Destroy();
        Add(replacements);
    }

    internal static Node NewStageRoot() => new() { isStageRoot = true, ActiveInTree = true, Size = Stage.Size };

    /// <summary>Joins the active tree without waking any behaviour yet, so that a scene can wake its own in order.</summary>
    internal void InsertAsleep(Node child)
    {
        child.Parent = this;
        children = [child, .. children];
        child.InvalidateLayout();
        child.SpreadActivity();
    }

    internal void WakeBehaviours()
    {
        foreach (var behaviour in behaviours)
            behaviour.Refresh();
        foreach (var child in children)
        {
            if (child.Active)
                child.WakeBehaviours();
        }
    }

    internal void Detach(Behaviour behaviour) => behaviours = Array.FindAll(behaviours, other => other != behaviour);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDoomed = true;
        Active = false;
        // All are told before any is forgotten: a last save may still read its neighbours.
        Node[] nodes = [.. Subtree(includeInactive: true)];
        Behaviour[] attached = [.. nodes.SelectMany(node => node.behaviours)];
        foreach (var behaviour in attached)
            behaviour.NotifyDestroyed();
        foreach (var behaviour in attached)
            behaviour.Forget();
        foreach (var node in nodes)
            node.IsDestroyed = true;
        Unlink();
    }

    void RefreshActivity()
    {
        if (SpreadActivity())
            WakeBehaviours();
    }

    bool SpreadActivity()
    {
        bool now = Active && !IsDestroyed && (Parent?.ActiveInTree ?? isStageRoot);
        if (now == ActiveInTree)
            return false;
        ActiveInTree = now;
        if (!now)
            Deactivations++;
        foreach (var child in children)
            child.SpreadActivity();
        return true;
    }

    sealed class Ticker(Action action) : Behaviour
    {
        protected internal override void OnStep() => action();
    }
}
