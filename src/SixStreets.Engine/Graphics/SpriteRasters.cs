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

    /// <summary>Four screens, in square units. Only a flash of light grows larger, and it would crowd out all else.</summary>
    static readonly float LargestArea = 4 * Stage.Size.X * Stage.Size.Y;

    static readonly HashSet<SpriteRasters> holders = [];
    static long draws;

    readonly SKImage?[] levels = new SKImage?[LargestLevel - SmallestLevel + 1];
    float windowScale;
    long lastDraw;

    /// <summary>In a window of up to 540 × 960, where it holds a village and the menu. A larger one gets more.</summary>
    public static long BudgetBytes { get; set; } = 28 << 20;

    public static long HeldBytes { get; private set; }

    static double AllowedBytes => BudgetBytes * Math.Max(1, 4 * Sprites.Scale * Sprites.Scale);

    /// <summary>Makes the bitmaps that are missing at the window's scale, on all cores.</summary>
    public static void Prepare(IEnumerable<SpriteRasters> wanted)
    {
        SpriteRasters[] missing = [.. wanted.Distinct().Where(rasters => rasters.FollowWindow().Use(level: 0) == null)];
        var images = new SKImage[missing.Length];
        Parallel.For(0, missing.Length, i => images[i] = missing[i].Rasterise(level: 0));
        for (int i = 0; i < missing.Length; i++)
            missing[i].Keep(level: 0, images[i]);
    }

    /// <summary>The bitmap that suits a draw at so many pixels to one unit of the picture.</summary>
    public SKImage For(float density)
    {
        FollowWindow();
        int level = Math.Clamp((int)MathF.Ceiling(MathF.Log2(density / windowScale / Slack)), SmallestLevel, LargestLevel);
        while (level > 0 && (source.IsSoft || MathF.ScaleB(source.Size.X * source.Size.Y, 2 * level) > LargestArea))
            level--;
        return Use(level) ?? Keep(level, Rasterise(level));
    }

    SKImage? Use(int level)
    {
        lastDraw = ++draws;
        return levels[level - SmallestLevel];
    }

    SpriteRasters FollowWindow()
    {
        if (Sprites.Scale > windowScale * 1.1f || Sprites.Scale < windowScale * 0.8f)
        {
            Release();
            windowScale = Sprites.Scale;
        }
        return this;
    }

    SKImage Rasterise(int level)
    {
        var size = source.Size;
        float density = MathF.ScaleB(windowScale, level);
        int width = Math.Clamp((int)MathF.Round(size.X * density), 1, LongestSide);
        int height = Math.Clamp((int)MathF.Round(size.Y * density), 1, LongestSide);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / size.X, height / size.Y);
        source.Paint(surface.Canvas, colours);
        return surface.Snapshot();
    }

    SKImage Keep(int level, SKImage image)
    {
        if (HeldBytes + image.Info.BytesSize > AllowedBytes)
            MakeRoom();
        HeldBytes += image.Info.BytesSize;
        holders.Add(this);
        return levels[level - SmallestLevel] = image;
    }

    /// <summary>Frees a quarter of the budget at once, so that the next few bitmaps need no sorting.</summary>
    static void MakeRoom()
    {
        foreach (var holder in holders.OrderBy(holder => holder.lastDraw).ToList())
        {
            if (HeldBytes <= AllowedBytes * 3 / 4)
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
