using SkiaSharp;

namespace SixStreets.Engine.Graphics;

/// <summary>
/// Copies of the small bitmaps in one texture. Skia sends a run of draws from one texture as a single call, and a crowd is
/// otherwise hundreds of calls. A bitmap is drawn by itself in the frame that first asks for it, and moves in before the next.
/// </summary>
public sealed class SpriteAtlas(GRContext gpu) : IDisposable
{
    const int Side = 1600, LargestBitmap = 160;

    /// <summary>Shelves are a multiple of this high, so that bitmaps of about one height share them.</summary>
    const int ShelfStep = 8;

    static readonly SKPaint replace = new() { BlendMode = SKBlendMode.Src };
    static SpriteAtlas? current;

    readonly SKSurface page = SKSurface.Create(gpu, budgeted: false, new SKImageInfo(Side, Side, SKColorType.Rgba8888));
    readonly Dictionary<SKImage, SKRectI> places = [];
    readonly HashSet<SKImage> waiting = [];

    /// <summary>Where the next bitmap of each height goes.</summary>
    readonly Dictionary<int, SKPointI> shelves = [];
    int shelved;
    SKImage? texture;
    SKCanvas? served;

    /// <summary>To be called before each frame, with the canvas that it will be drawn on.</summary>
    public void Serve(SKCanvas canvas)
    {
        (current, served) = (this, canvas);
        if (waiting.Count == 0)
            return;

        // While a snapshot lives, drawing on its surface copies the whole texture first.
        texture?.Dispose();
        foreach (var bitmap in waiting)
            MoveIn(bitmap);
        waiting.Clear();
        texture = page.Snapshot();
    }

    public void Dispose()
    {
        current = null;
        texture?.Dispose();
        page.Dispose();
    }

    /// <summary>The image to draw a bitmap from on this canvas, and the bitmap's place in it.</summary>
    internal static (SKImage Image, SKRectI Place) Find(SKImage bitmap, SKCanvas canvas)
    {
        var atlas = current?.served == canvas ? current : null;
        if (atlas != null && atlas.places.TryGetValue(bitmap, out var place))
            return (atlas.texture!, place);

        place = SKRectI.Create(bitmap.Width, bitmap.Height);
        if (Math.Max(place.Width, place.Height) <= LargestBitmap)
            atlas?.waiting.Add(bitmap);
        return (bitmap, place);
    }

    /// <summary>To be called before a bitmap is disposed of.</summary>
    internal static void Forget(SKImage bitmap)
    {
        current?.places.Remove(bitmap);
        current?.waiting.Remove(bitmap);
    }

    void MoveIn(SKImage bitmap)
    {
        // The rim repeats the edge pixels, which smoothing would otherwise mix with a neighbour's.
        var rimmed = Reserve(bitmap.Width + 2, bitmap.Height + 2);
        var place = places[bitmap] = SKRectI.Inflate(rimmed, -1, -1);
        page.Canvas.DrawImage(bitmap, rimmed, SKSamplingOptions.Default, replace);
        page.Canvas.DrawImage(bitmap, place, SKSamplingOptions.Default, replace);
    }

    SKRectI Reserve(int width, int height)
    {
        int shelf = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!shelves.TryGetValue(shelf, out var corner) || corner.X + width > Side)
        {
            if (shelved + shelf > Side)
                Empty();
            corner = new(0, shelved);
            shelved += shelf;
        }
        shelves[shelf] = corner with { X = corner.X + width };
        return SKRectI.Create(corner.X, corner.Y, width, height);
    }

    /// <summary>A full page starts afresh: what is still in sight asks again.</summary>
    void Empty()
    {
        places.Clear();
        shelves.Clear();
        shelved = 0;
    }
}
