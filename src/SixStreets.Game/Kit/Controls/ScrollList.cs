using SkiaSharp;

namespace SixStreets.Game.Kit;

/// <summary>A list that scrolls; its items go in <see cref="ScrollView.Content"/>. Give it a height, or let it grow.</summary>
public sealed class ScrollList : ScrollView
{
    public const float Gap = 16;

    /// <summary>Room for an item to swell under the pointer without being cut.</summary>
    public static readonly Insets Padding = new(4, 6, 4, Theme.Gap);

    /// <param name="columns">More than one makes it a grid.</param>
    public ScrollList(int columns = 1) : base(columns == 1 ? new Column(Gap, Padding) : new Grid(columns, Gap, Padding)) =>
        Add(new ScrollThumb(this));
}

/// <summary>A long list of equally tall rows, of which only those in sight exist.</summary>
public sealed class LongList<TRow> : RecyclingList<TRow> where TRow : Node
{
    public LongList(Func<TRow> make, float rowHeight) : base(make, rowHeight, ScrollList.Gap, ScrollList.Padding) =>
        Add(new ScrollThumb(this));
}

/// <summary>Shows where a list is while it moves, and fades away when it rests.</summary>
sealed class ScrollThumb : Node
{
    const float Thickness = 10, Shortest = 80, LingerSeconds = 0.8f;

    static readonly SKPaint paint = new() { IsAntialias = true };

    readonly ScrollView list;
    double movedAt = double.NegativeInfinity;

    public ScrollThumb(ScrollView list)
    {
        this.list = list;
        this.Floating().Sized(Thickness).Anchored(Anchors.Right, -8).Stretched(Axes.Y, 8);
        list.Scrolled += () => movedAt = Clock.Elapsed;
    }

    protected override void Draw(SKCanvas canvas, SKRect bounds, float alpha)
    {
        float fade = (float)Math.Min(1, 4 * (movedAt + LingerSeconds - Clock.Elapsed));
        if (fade <= 0 || list.MaxOffset <= 0)
            return;
        float length = Math.Max(Shortest, bounds.Height * list.Height / list.Content.Height);
        float top = bounds.Top + (bounds.Height - length) * list.Offset / list.MaxOffset;
        paint.Color = Theme.Ink.Faded(0.45f * fade * alpha).ToSkia();
        canvas.DrawRoundRect(bounds.Left, top, Thickness, length, Thickness / 2, Thickness / 2, paint);
    }
}
