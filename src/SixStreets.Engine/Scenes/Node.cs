using System.Collections;

namespace SixStreets.Engine.Scenes;

/// <summary>
/// A rectangle in the scene's tree. Child order is draw order. Children may be moved or destroyed while being walked.
/// </summary>
public partial class Node(string name = "") : IEnumerable
{
    // Replaced on every change, never edited, so that a walk in progress keeps the children it started with.
    Node[] children = [];

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The children as hot loops walk them, without an enumerator on the heap.</summary>
    protected internal ReadOnlySpan<Node> ChildSpan => children;

    /// <summary>The place among its siblings: 0 is drawn first. A value out of range means the nearest end.</summary>
    public int SiblingIndex
    {
        get => Parent == null ? 0 : Array.IndexOf(Parent.children, this);
        set
        {
            if (Parent == null)
                return;
            List<Node> siblings = [.. Parent.children];
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.children = [.. siblings];
            Parent.InvalidateLayout();
        }
    }

    /// <summary>The names from the top of the tree down, leaving out nodes that have none.</summary>
    public string Path => string.Join('/', Ancestry.Reverse().Select(node => node.Name).Where(part => part != ""));

    /// <summary>This node, then its parent, and so on upward.</summary>
    public IEnumerable<Node> Ancestry
    {
        get
        {
            for (var node = this; node != null; node = node.Parent)
                yield return node;
        }
    }

    public void Add(Node child) => child.SetParent(this);

    public void Add(IEnumerable<Node> nodes)
    {
        foreach (var child in nodes)
            Add(child);
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        if (parent != null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot become its own descendant.");
        var place = keepWorldPosition ? CanvasPosition : default;

        Unlink();
        Parent = parent;
        if (parent != null)
            parent.children = [.. parent.children, this];
        InvalidateLayout();

        if (keepWorldPosition)
            CanvasPosition = place;
        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>
    /// Finds a node below this one, active or not, by name or by a path such as "Lower/Staff". Each name may lie at any
    /// depth below the one before; the nearest wins.
    /// </summary>
    public Node? Find(string path) => FindAll(path).FirstOrDefault();

    public IEnumerable<Node> FindAll(string path) => path.Split('/').Aggregate(
        (IEnumerable<Node>)[this],
        (found, part) => found.SelectMany(node => node.NearestFirst().Where(below => below.Name == part))).Distinct();

    /// <summary>This node and all below it, in draw order.</summary>
    public IEnumerable<Node> Subtree(bool includeInactive = false)
    {
        var open = new Stack<Node>([this]);
        while (open.TryPop(out var node))
        {
            yield return node;
            for (int i = node.children.Length - 1; i >= 0; i--)
            {
                if (includeInactive || node.children[i].Active)
                    open.Push(node.children[i]);
            }
        }
    }

    public override string ToString() => Name == "" ? $"{GetType().Name} in \"{Path}\"" : $"\"{Path}\"";

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    IEnumerable<Node> NearestFirst()
    {
        var open = new Queue<Node>(children);
        while (open.TryDequeue(out var node))
        {
            yield return node;
            foreach (var child in node.children)
                open.Enqueue(child);
        }
    }

    void Unlink()
    {
        if (Parent == null)
            return;
        Parent.children = Array.FindAll(Parent.children, sibling => sibling != this);
        Parent.InvalidateLayout();
        Parent = null;
    }
}
