/*
 * Measures and arranges from the same Division, so that both passes agree on widths. Divide sorts
 * the children into growers, which share what is left over, yielding ones, which shrink together,
 * and rigid ones, which keep their natural width. Heights are asked for only once a width is
 * known.
 */
namespace SixStreets.Engine.Widgets;

/// <summary>Lines its children up from the left. When they do not fit, those with no width of their own give way.</summary>
public class Row : Flow
{
    public Row(float gap = 0, Insets padding = default, Align justify = Align.Centre, Align across = Align.Centre)
        : base(gap, padding) => (Justify, Across) = (justify, across);

    protected override Vector2 MeasureContent(float width)
    {
        var division = Divide(width - Padding.Total.X);
        var size = Vector2.Zero;
        foreach (var child in ChildSpan)
        {
            if (!child.TakesRoom)
                continue;
            var wanted = child.Measure(division.WidthOf(child));
            size = new(size.X + wanted.X, Math.Max(size.Y, wanted.Y));
        }
        return size + new Vector2(division.Gaps, 0) + Padding.Total;
    }

    protected override void ArrangeChildren(Rect area)
    {
        area = area.Inset(Padding);
        var division = Divide(area.Size.X);
        float left = area.Min.X + (division.Shares > 0 ? 0 : Lead(Justify, division.Spare));
        foreach (var child in ChildSpan)
        {
            if (!child.TakesRoom)
                continue;
            float width = division.WidthOf(child);
            // Measured at the width granted, since a squeezed text may wrap and need more height.
            float height = child.Stretch.HasFlag(Axes.Y) ? area.Size.Y : child.Measure(width).Y;
            Place(child, Rect.FromTopLeft(left, area.Max.Y - Lead(Across, area.Size.Y - height), new(width, height)));
            left += width + Gap;
        }
    }

    Division Divide(float width)
    {
        float rigid = 0, yielding = 0, shares = 0;
        int count = 0;
        foreach (var child in ChildSpan)
        {
            if (!child.TakesRoom)
                continue;
            count++;
            if (child.Grow > 0)
                shares += child.Grow;
            else if (Yields(child))
                yielding += NaturalWidth(child);
            else
                rigid += NaturalWidth(child);
        }
        float room = width - Gaps(count) - rigid;
        // With width 300, gap 10, one rigid child of 80 and two yielding ones of 150, room is 300
        // - 20 - 80 = 200 and squeeze 200 / 300, so each yielding child gets 100. The test for
        // yielding above zero prevents 0 / 0 when rigid children alone overfill the row.
        float squeeze = yielding > room && yielding > 0 ? Math.Max(0, room) / yielding : 1;
        return new(Gaps(count), room - yielding * squeeze, shares, squeeze);
    }

    /// <summary>
    /// An image counts as rigid even with no width set.
    /// </summary>
    static bool Yields(Node child) => !child.HasSetWidth && child is not Image;

    /// <summary>
    /// An endless width makes the child report what it would take if nothing limited it.
    /// </summary>
    static float NaturalWidth(Node child) => child.Measure(float.PositiveInfinity).X;

    readonly record struct Division(float Gaps, float Spare, float Shares, float Squeeze)
    {
        public float WidthOf(Node child) =>
            child.Grow > 0 ? Math.Max(0, Spare) * child.Grow / Shares : NaturalWidth(child) * (Yields(child) ? Squeeze : 1);
    }
}
