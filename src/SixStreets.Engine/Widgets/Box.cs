namespace SixStreets.Engine.Widgets;

/// <summary>
/// Fits its content: as big as its biggest child, plus padding. Children lie on top of one another, by their anchors.
/// </summary>
public class Box(Insets padding = default) : Node
{
    public Insets Padding { get; set => Relayout(ref field, value); } = padding;

    protected override Vector2 MeasureContent(float width)
    {
        var size = Vector2.Zero;
        foreach (var child in ChildSpan)
        {
            if (child.TakesRoom)
                size = Vector2.Max(size, child.Measure(width - Padding.Total.X - child.Margin.Total.X) + child.Margin.Total);
        }
        return size + Padding.Total;
    }

    protected override void ArrangeChildren(Rect area) => base.ArrangeChildren(area.Inset(Padding));
}
