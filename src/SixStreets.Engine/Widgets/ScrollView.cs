using SkiaSharp;

namespace SixStreets.Engine.Widgets;

/// <summary>The edge at which a scroll view's content starts, and rests when it is too short to scroll.</summary>
public enum ScrollStart { Top, Bottom, Left }

/// <summary>A window on content that is longer than itself, moved by the wheel and by drags that nothing else claims.</summary>
public class ScrollView : Node
{
    /// <summary>How far one notch of the wheel scrolls.</summary>
    public const float WheelNotch = 150;

    const float Friction = 0.95f, GlideShare = 0.25f;

    readonly ScrollStart start;
    float offset, velocity, glide, draggedThisStep;
    bool dragging;

    public ScrollView(Node content, ScrollStart start = ScrollStart.Top)
    {
        (Content, this.start, Masks) = (content, start, true);
        Add(content);
        Add(new PointerHandler
        {
            WantsDrag = pointer => Parent?.GetAbove<ScrollView>() == null || RunsAlong(pointer.Delta),
            BeginDrag = _ => (dragging, draggedThisStep) = (true, 0),
            Drag = pointer => Pull(Vector2.Dot(pointer.Delta, Direction)),
            EndDrag = _ => dragging = false,
            Wheel = pointer => glide += pointer.Delta.Y * WheelNotch * (start == ScrollStart.Bottom ? 1 : -1),
        });
        EachStep(Coast);
    }

    public event Action? Scrolled;

    public Node Content { get; }

    /// <summary>How far it is scrolled from its start. Setting it stops any movement.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            velocity = glide = 0;
            MoveTo(value);
        }
    }

    public float MaxOffset => Math.Max(0, Vector2.Dot(Content.Size - Size, Vector2.Abs(Direction)));

    /// <summary>0 at the bottom or left end, 1 at the top or right.</summary>
    public float NormalizedPosition
    {
        get => FromTop(MaxOffset > 0 ? offset / MaxOffset : 0);
        set => Offset = FromTop(value) * MaxOffset;
    }

    /// <summary>The way that the content moves as the offset grows.</summary>
    Vector2 Direction =>
        start switch { ScrollStart.Top => Vector2.UnitY, ScrollStart.Bottom => -Vector2.UnitY, _ => -Vector2.UnitX };

    /// <summary>Scrolls so that a node of the content is as near the middle as it can be.</summary>
    public void CentreOn(Node node) => Offset += Vector2.Dot(Bounds.Centre - FromCanvas(node.CanvasBounds.Centre), Direction);

    protected override void ArrangeChildren(Rect area)
    {
        var size = start == ScrollStart.Left
            ? Content.Measure(float.PositiveInfinity) with { Y = area.Size.Y }
            : Content.Measure(area.Size.X) with { X = area.Size.X };
        Place(Content, Rect.FromTopLeft(area.Min.X, start == ScrollStart.Bottom ? area.Min.Y + size.Y : area.Max.Y, size));
    }

    /// <summary>Draws the content a whole number of pixels along, where it is sharpest and quickest to draw.</summary>
    protected override void Draw(SKCanvas canvas, SKRect bounds, float alpha) =>
        Content.DrawOffset = Vector2.Round(Content.Position * Sprites.Scale) / Sprites.Scale - Content.Position;

    float FromTop(float share) => start == ScrollStart.Top ? 1 - share : share;

    bool RunsAlong(Vector2 delta) => Math.Abs(delta.X) > Math.Abs(delta.Y) == (start == ScrollStart.Left);

    void Pull(float distance)
    {
        glide = 0;
        draggedThisStep += distance;
        MoveTo(offset + distance);
    }

    void Coast()
    {
        if (dragging)
        {
            velocity = float.Lerp(velocity, draggedThisStep, 0.4f);
            draggedThisStep = 0;
            return;
        }
        if (Pointer.WentDown)
            velocity = 0;
        float glided = Math.Abs(glide) < 1 ? glide : glide * GlideShare;
        glide -= glided;
        velocity = Math.Abs(velocity) < 0.5f ? 0 : velocity * Friction;
        MoveTo(offset + velocity + glided);
    }

    void MoveTo(float wanted)
    {
        float allowed = Math.Clamp(wanted, 0, MaxOffset);
        if (allowed != wanted && !dragging)
            velocity = glide = 0;
        if (allowed == offset)
            return;
        offset = allowed;
        Content.Position = Direction * offset;
        Scrolled?.Invoke();
    }
}
