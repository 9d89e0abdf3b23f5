/*
 * Works in two passes that skip children taking no room: MeasureContent reports the wanted size,
 * then ArrangeChildren totals the height left over and places each child from the top edge down. Y
 * grows upward, so each step down lowers the coordinate.
 */
namespace SixStreets.Engine.Widgets;

/// <summary>Stacks its children from the top. One with no width of its own is as wide as the column.</summary>
public class Column : Flow
{
    public Column(float gap = 0, Insets padding = default, Align justify = Align.Start, Align across = Align.Centre)
        : base(gap, padding) => (Justify, Across) = (justify, across);

    protected override Vector2 MeasureContent(float width)
    {
        var size = Vector2.Zero;
        int count = 0;
        foreach (var child in ChildSpan)
        {
            if (!child.TakesRoom)
                continue;
            var wanted = child.Measure(width - Padding.Total.X);
            size = new(Math.Max(size.X, wanted.X), size.Y + wanted.Y);
            count++;
        }
        return size + new Vector2(0, Gaps(count)) + Padding.Total;
    }

    protected override void ArrangeChildren(Rect area)
    {
        area = area.Inset(Padding);
        // Starts one gap ahead because the loop takes a gap for each child: height 100, gap 10 and
        // two children 20 tall leave 110 - 30 - 30 = 50.
        float spare = area.Size.Y + Gap, shares = 0;
        foreach (var child in ChildSpan)
        {
            if (!child.TakesRoom)
                continue;
            spare -= Gap + (child.Grow > 0 ? 0 : child.Measure(area.Size.X).Y);
            shares += child.Grow;
        }

        float top = area.Max.Y - (shares > 0 ? 0 : Lead(Justify, spare));
        foreach (var child in ChildSpan)
        {
            if (!child.TakesRoom)
                continue;
            var size = child.Measure(area.Size.X);
            if (!child.HasSetWidth || child.Stretch.HasFlag(Axes.X))
                size.X = area.Size.X;
            // Growers get a share instead of their own height: of 60 spare, Grow 1 and 2 take 20
            // and 40. An overfull column leaves them 0, not a negative height.
            if (child.Grow > 0)
                size.Y = Math.Max(0, spare) * child.Grow / shares;
            Place(child, Rect.FromTopLeft(area.Min.X + Lead(Across, area.Size.X - size.X), top, size));
            top -= size.Y + Gap;
        }
    }
}
