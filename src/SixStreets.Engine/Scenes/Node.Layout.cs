namespace SixStreets.Engine.Scenes;

// How big a node is and where its parent puts it. Layout is lazy: a change marks the way to the root, and whoever next
// needs a size or a place has the marked nodes arranged.
public partial class Node
{
    const float Natural = float.NaN;

    static bool arranging;

    Vector2 requested = new(Natural);
    Vector2 arranged, origin, measured;
    float measuredFor = float.NaN;
    bool layoutDirty = true;

    /// <summary>
    /// The point of the parent that <see cref="Position"/> counts from: (0, 0) is bottom left, (1, 1) top right.
    /// </summary>
    public Vector2 Anchor { get; set => Relayout(ref field, value); } = Anchors.Centre;

    /// <summary>The point of this node that is placed, and that it scales and turns about.</summary>
    public Vector2 Pivot { get; set => Relayout(ref field, value); } = Anchors.Centre;

    /// <summary>The axes on which it fills its parent, less <see cref="Margin"/>.</summary>
    public Axes Stretch { get; set => Relayout(ref field, value); }

    public Insets Margin { get; set => Relayout(ref field, value); }

    /// <summary>In a row or column, its share of the space left over.</summary>
    public float Grow { get; set => Relayout(ref field, value); }

    /// <summary>
    /// Placed by its anchor over the whole parent and left out of the parent's layout: a backdrop, a corner badge.
    /// </summary>
    public bool Floats { get; set => Relayout(ref field, value); }

    /// <summary>Until it is set, a node is as big as its content. Stretching and growing override it.</summary>
    public Vector2 Size
    {
        get => Bounds.Size;
        set => Relayout(ref requested, value);
    }

    public float Width { get => Size.X; set => Size = requested with { X = value }; }

    public float Height { get => Size.Y; set => Size = requested with { Y = value }; }

    public bool HasSetWidth => !float.IsNaN(requested.X);

    public bool HasSetHeight => !float.IsNaN(requested.Y);

    /// <summary>The size as it was set; an axis that was not is NaN.</summary>
    protected Vector2 RequestedSize => requested;

    /// <summary>The size it would like, when at most <paramref name="width"/> is on offer (which may be infinite).</summary>
    public Vector2 Measure(float width)
    {
        if (HasSetWidth && HasSetHeight)
            return requested;
        if (HasSetWidth)
            width = requested.X;
        if (width != measuredFor)
            (measured, measuredFor) = (MeasureContent(width), width);
        return new(HasSetWidth ? requested.X : measured.X, HasSetHeight ? requested.Y : measured.Y);
    }

    /// <summary>The size of what the node shows, given the width on offer.</summary>
    protected virtual Vector2 MeasureContent(float width) => Vector2.Zero;

    /// <summary>Places the active children that do not float; <paramref name="area"/> is this node's rectangle.</summary>
    protected virtual void ArrangeChildren(Rect area)
    {
        foreach (var child in children)
        {
            if (child.TakesRoom)
                PlaceByAnchor(child, area);
        }
    }

    protected internal bool TakesRoom => Active && !Floats;

    /// <summary>Gives a child exactly this rectangle of its parent's space.</summary>
    protected static void Place(Node child, Rect slot)
    {
        child.origin = slot.Min + slot.Size * child.Pivot;
        child.Arrange(slot.Size);
    }

    protected static void PlaceByAnchor(Node child, Rect area)
    {
        var filled = area.Inset(child.Margin);
        bool wide = child.Stretch.HasFlag(Axes.X), tall = child.Stretch.HasFlag(Axes.Y);
        var size = wide && tall ? filled.Size : child.Measure(wide ? filled.Size.X : float.PositiveInfinity);
        var anchor = area.Min + area.Size * child.Anchor;
        var middle = filled.Min + filled.Size * child.Pivot;
        child.origin = new(wide ? middle.X : anchor.X, tall ? middle.Y : anchor.Y);
        child.Arrange(new(wide ? filled.Size.X : size.X, tall ? filled.Size.Y : size.Y));
    }

    /// <summary>To be called when the content's size may have changed.</summary>
    protected void InvalidateLayout()
    {
        for (var node = this; node != null; node = node.Active ? node.Parent : null)
            (node.layoutDirty, node.measuredFor) = (true, float.NaN);
    }

    /// <summary>Sets a field that the layout depends on.</summary>
    protected void Relayout<T>(ref T target, T value)
    {
        if (EqualityComparer<T>.Default.Equals(target, value))
            return;
        target = value;
        InvalidateLayout();
    }

    internal void UpdateLayout()
    {
        if (arranging)
            return;
        arranging = true;
        try
        {
            ArrangeFromRoot();
        }
        finally
        {
            arranging = false;
        }
    }

    void ArrangeFromRoot()
    {
        if (Parent == null)
        {
            Arrange(Measure(float.PositiveInfinity));
            return;
        }
        Parent.ArrangeFromRoot();
        // Parents pass over hidden children, so one is laid out only when somebody asks about it.
        if (!Active && layoutDirty)
            PlaceByAnchor(this, Parent.ArrangedBounds);
    }

    void Arrange(Vector2 size)
    {
        size = Vector2.Max(size, Vector2.Zero);
        if (!layoutDirty && size == arranged)
            return;
        (arranged, layoutDirty) = (size, false);
        ArrangeChildren(ArrangedBounds);
        foreach (var child in children)
        {
            if (child.Active && child.Floats)
                PlaceByAnchor(child, ArrangedBounds);
        }
    }
}
