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
            var bitmap = rasters.For(Math.Max(zoom.X * dest.Width / Size.X, zoom.Y * dest.Height / Size.Y));
            var (image, place) = SpriteAtlas.Find(bitmap, canvas);
            canvas.DrawImage(image, place, dest, Smooth, SpritePaint.For(tint));
        }
        else
        {
            DrawSliced(canvas, dest, Math.Max(zoom.X, zoom.Y), SpritePaint.For(tint));
        }
    }

    /// <summary>Rasterises them now at their native size, so that the frames which first show them need not.</summary>
    public static void Prepare(params IEnumerable<Sprite?> sprites) =>
        SpriteRasters.Prepare(sprites.OfType<Sprite>().Select(sprite => sprite.rasters));

    public override string ToString() => Path;

    /// <summary>Draws the shapes themselves, at their native size, into a picture that is being made from this one.</summary>
    internal void Paint(SKCanvas canvas) => source.Paint(canvas, colours);

    void DrawSliced(SKCanvas canvas, SKRect dest, float zoom, SKPaint paint)
    {
        // Where the corners do not fit they shrink on both axes, so that a short pill keeps its round ends.
        float fit = Math.Min(1, Math.Min(dest.Width / Border.Total.X, dest.Height / Border.Total.Y));
        var (image, place) = SpriteAtlas.Find(rasters.For(zoom * fit), canvas);
        var density = new Vector2(place.Width, place.Height) / Size;
        var across = new Slices(place.Left, place.Right, Border.Left * density.X, Border.Right * density.X);
        var down = new Slices(place.Top, place.Bottom, Border.Top * density.Y, Border.Bottom * density.Y);

        // Plain rectangles, for Skia's own nine-patch cannot share a call with the sprites around it.
        for (int piece = 0; piece < 9; piece++)
        {
            var x = across.Cut(piece % 3, dest.Left, dest.Right, fit / density.X);
            var y = down.Cut(piece / 3, dest.Top, dest.Bottom, fit / density.Y);
            var area = new SKRect(x.Start, y.Start, x.End, y.End);
            if (area.Width > 0 && area.Height > 0)
                canvas.DrawImage(image, new(x.From, y.From, x.To, y.To), area, Smooth, paint);
        }
    }
}
