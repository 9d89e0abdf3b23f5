using SkiaSharp;

namespace SixStreets.Game.Kit;

/// <summary>A flat colour behind its children.</summary>
public class Backdrop(Color color, Insets padding = default) : Box(padding)
{
    static readonly SKPaint paint = new();

    public Color Color { get; set; } = color;

    protected override void Draw(SKCanvas canvas, SKRect bounds, float alpha)
    {
        paint.Color = Color.Faded(alpha).ToSkia();
        canvas.DrawRect(bounds, paint);
    }
}

/// <summary>A thin line across a column.</summary>
public sealed class Divider : Backdrop
{
    public Divider() : base(Theme.Lip) => Height = 3;
}

/// <summary>Takes up the spare room of a row or column, pushing its neighbours apart.</summary>
public sealed class Spacer : Node
{
    public Spacer() => Grow = 1;
}
