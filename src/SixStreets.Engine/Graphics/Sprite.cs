using SkiaSharp;

namespace SixStreets.Engine.Graphics;

/// <summary>A picture from assets/art, in one set of colours. Get one from <see cref="Sprites"/>.</summary>
public sealed class Sprite
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SpriteSource source;
    readonly Palette colours;
    readonly SpriteRasters rasters;

    internal Sprite(string path, SpriteSource source, Palette colours)
    {
        this.source = source;
        this.colours = colours;
        rasters = new SpriteRasters(source, colours);
        Path = path;
        Name = path[(path.LastIndexOf('/') + 1)..];
    }

    /// <summary>The last step of the path: "coin" for "Icons/coin".</summary>
    public string Name { get; }

    public string Path { get; }

    /// <summary>The native size, in canvas units.</summary>
    public Vector2 Size => source.Size;

    /// <summary>The edges that keep their thickness when the picture is stretched; zero unless it is nine-sliced.</summary>
    public Insets Border => source.Border;

    /// <summary>Fills <paramref name="dest"/> on a canvas whose y runs down. The tint multiplies colour and alpha.</summary>
    public void Draw(SKCanvas canvas, SKRect dest, Color tint)
    {
        if (!(tint.A > 0 && dest.Width > 0 && dest.Height > 0) || canvas.QuickReject(dest))
            return;

        var matrix = canvas.TotalMatrix;
        var zoom = new Vector2(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));
        if (Border == default)
        {
            var image = rasters.For(Math.Max(zoom.X * dest.Width / Size.X, zoom.Y * dest.Height / Size.Y));
            canvas.DrawImage(image, dest, Smooth, SpritePaint.For(tint));
        }
        else
        {
            DrawSliced(canvas, dest, Math.Max(zoom.X, zoom.Y), SpritePaint.For(tint));
        }
    }

    /// <summary>Rasterises it now, for drawing at its native size, so that the frame which first shows it need not.</summary>
    public void Prepare() => rasters.For(Sprites.Scale);

    public override string ToString() => Path;

    /// <summary>Draws the shapes themselves, at their native size, into a picture that is being made from this one.</summary>
    internal void Paint(SKCanvas canvas) => source.Paint(canvas, colours);

    void DrawSliced(SKCanvas canvas, SKRect dest, float zoom, SKPaint paint)
    {
        // Where the corners do not fit they shrink on both axes, so that a short pill keeps its round ends.
        float fit = Math.Min(1, Math.Min(dest.Width / Border.Total.X, dest.Height / Border.Total.Y));
        var image = rasters.For(zoom * fit);
        var density = new Vector2(image.Width, image.Height) / Size;
        var (left, right) = Middle(Border.Left * density.X, Border.Right * density.X, image.Width);
        var (top, bottom) = Middle(Border.Top * density.Y, Border.Bottom * density.Y, image.Height);

        // Skia draws the corners one unit to a pixel of the image.
        var unit = new Vector2(fit) / density;
        canvas.Save();
        canvas.Translate(dest.Left, dest.Top);
        canvas.Scale(unit.X, unit.Y);
        var area = SKRect.Create(dest.Width / unit.X, dest.Height / unit.Y);
        canvas.DrawImageNinePatch(image, new SKRectI(left, top, right, bottom), area, SKFilterMode.Linear, paint);
        canvas.Restore();
    }

    /// <summary>The pixels that stretch along one axis: at least one.</summary>
    static (int From, int To) Middle(float before, float after, int length)
    {
        int from = Math.Min((int)MathF.Round(before), length - 1);
        return (from, Math.Max(from + 1, length - (int)MathF.Round(after)));
    }
}
