using SkiaSharp;

namespace SixStreets.Engine.Graphics;

/// <summary>
/// One sprite's bitmaps: at the window's scale, and at halves and doubles of it when it is drawn that much smaller or larger.
/// All sprites share one memory budget, and those drawn longest ago give theirs up first.
/// </summary>
sealed class SpriteRasters(SpriteSource source, Palette colours)
{
    const int SmallestLevel = -4, LargestLevel = 3;
    const int LongestSide = 4096;

    /// <summary>How far a bitmap may be enlarged before it looks soft.</summary>
    const float Slack = 1.2f;

    static readonly HashSet<SpriteRasters> holders = [];
    static long draws;

    readonly SKImage?[] levels = new SKImage?[LargestLevel - SmallestLevel + 1];
    float windowScale;
    long lastDraw;

    public static long BudgetBytes { get; set; } = 192 << 20;

    public static long HeldBytes { get; private set; }

    /// <summary>The bitmap that suits a draw at so many pixels to one unit of the picture.</summary>
    public SKImage For(float density)
    {
        lastDraw = ++draws;
        if (Sprites.Scale > windowScale * 1.1f || Sprites.Scale < windowScale * 0.8f)
        {
            Release();
            windowScale = Sprites.Scale;
        }

        int level = Math.Clamp((int)MathF.Ceiling(MathF.Log2(density / windowScale / Slack)), SmallestLevel, LargestLevel);
        return levels[level - SmallestLevel] ??= Rasterise(MathF.ScaleB(windowScale, level));
    }

    SKImage Rasterise(float density)
    {
        var size = source.Size;
        int width = Math.Clamp((int)MathF.Round(size.X * density), 1, LongestSide);
        int height = Math.Clamp((int)MathF.Round(size.Y * density), 1, LongestSide);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / size.X, height / size.Y);
        source.Paint(surface.Canvas, colours);

        var image = surface.Snapshot();
        if (HeldBytes + image.Info.BytesSize > BudgetBytes)
            MakeRoom();
        HeldBytes += image.Info.BytesSize;
        holders.Add(this);
        return image;
    }

    /// <summary>Frees a quarter of the budget at once, so that the next few bitmaps need no sorting.</summary>
    static void MakeRoom()
    {
        foreach (var holder in holders.OrderBy(holder => holder.lastDraw).ToList())
        {
            if (HeldBytes <= BudgetBytes * 3 / 4)
                break;
            holder.Release();
        }
    }

    void Release()
    {
        foreach (var image in levels.OfType<SKImage>())
        {
            HeldBytes -= image.Info.BytesSize;
            SpriteAtlas.Forget(image);
            image.Dispose();
        }
        Array.Clear(levels);
        holders.Remove(this);
    }
}
