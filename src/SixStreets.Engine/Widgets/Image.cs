using SkiaSharp;

namespace SixStreets.Engine.Widgets;

/// <summary>The way in which an image appears as its fill goes from 0 to 1.</summary>
public enum FillMode { Rightward, Upward, Clockwise }

/// <summary>A picture. Until it is given a size it has the sprite's own; with no sprite it draws nothing.</summary>
public class Image : Node
{
    public Image(Sprite? sprite = null) => Sprite = sprite;

    public Image(string path) : this(Sprites.Load(path)) { }

    public Sprite? Sprite { get; set => Relayout(ref field, value); }

    public Color Tint { get; set; } = Color.White;

    /// <summary>Fits the picture inside the rectangle rather than stretching it. A nine-slice always stretches.</summary>
    public bool KeepsAspect { get; set; } = true;

    public float Fill { get; set; } = 1;

    public FillMode FillMode { get; set; }

    protected override Vector2 MeasureContent(float width)
    {
        if (Sprite == null)
            return Vector2.Zero;
        // With one side set, the other follows in proportion.
        float scale = HasSetWidth ? width / Sprite.Size.X : HasSetHeight ? RequestedSize.Y / Sprite.Size.Y : 1;
        return Sprite.Border == default ? Sprite.Size * scale : Sprite.Size;
    }

    protected override void Draw(SKCanvas canvas, SKRect bounds, float alpha)
    {
        if (Sprite == null || Fill <= 0 || Tint.A <= 0)
            return;
        if (KeepsAspect && Sprite.Border == default)
            bounds = bounds.AspectFit(new SKSize(Sprite.Size.X, Sprite.Size.Y));
        if (canvas.QuickReject(bounds))
            return;

        int saved = canvas.Save();
        if (Fill < 1)
            ClipToFill(canvas, bounds);
        Sprite.Draw(canvas, bounds, Tint.Faded(alpha));
        canvas.RestoreToCount(saved);
    }

    void ClipToFill(SKCanvas canvas, SKRect bounds)
    {
        if (FillMode == FillMode.Rightward)
        {
            canvas.ClipRect(bounds with { Right = bounds.Left + bounds.Width * Fill });
        }
        else if (FillMode == FillMode.Upward)
        {
            canvas.ClipRect(bounds with { Top = bounds.Bottom - bounds.Height * Fill });
        }
        else
        {
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(bounds.MidX, bounds.MidY);
            wedge.ArcTo(SKRect.Inflate(bounds, bounds.Width / 2, bounds.Height / 2), -90, 360 * Fill, false);
            using var path = wedge.Detach();
            canvas.ClipPath(path, antialias: true);
        }
    }
}
