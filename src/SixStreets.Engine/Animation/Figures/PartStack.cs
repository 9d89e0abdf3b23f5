using SkiaSharp;

namespace SixStreets.Engine.Animation;

/// <summary>
/// Parts of one size drawn over one another, cut down to what they cover. A family's box has room for its largest member,
/// and a crowd would otherwise draw a great many empty pixels.
/// </summary>
sealed class PartStack : SpriteSource
{
    /// <summary>The side, in units, of the squares in which the cover is measured.</summary>
    const int Cell = 4;

    readonly SpriteSource[] parts;
    readonly SKRectI cover;

    public PartStack(SpriteSource[] parts, Palette colours)
    {
        this.parts = parts;
        cover = MeasureCover(colours);
    }

    /// <summary>Where its top-left corner lies in the parts' own box.</summary>
    public Vector2 Corner => new(cover.Left, cover.Top);

    public override Vector2 Size => new(cover.Width, cover.Height);

    public override void Paint(SKCanvas canvas, Palette colours)
    {
        canvas.Save();
        canvas.Translate(-cover.Left, -cover.Top);
        foreach (var part in parts)
            part.Paint(canvas, colours);
        canvas.Restore();
    }

    SKRectI MeasureCover(Palette colours)
    {
        int width = (int)parts[0].Size.X / Cell + 1, height = (int)parts[0].Size.Y / Cell + 1;
        using var mask = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(mask);
        canvas.Clear();
        canvas.Scale(1f / Cell);
        foreach (var part in parts)
            part.Paint(canvas, colours);

        var cells = SKRectI.Empty;
        for (int y = 0; y < height; y++)
        {
            var row = mask.GetPixelSpan().Slice(y * mask.RowBytes, width);
            var inked = new SKRectI(row.IndexOfAnyExcept((byte)0), y, row.LastIndexOfAnyExcept((byte)0) + 1, y + 1);
            if (inked.Left >= 0)
                cells = cells.IsEmpty ? inked : SKRectI.Union(cells, inked);
        }

        // A clear rim keeps the edges smooth when the sprite is turned.
        cells.Inflate(1, 1);
        return new SKRectI(cells.Left * Cell, cells.Top * Cell, cells.Right * Cell, cells.Bottom * Cell);
    }
}
