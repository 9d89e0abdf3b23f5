using SkiaSharp;

namespace SixStreets.Engine.Graphics;

/// <summary>The paint that tints a sprite, shared so that drawing allocates nothing.</summary>
static class SpritePaint
{
    /// <summary>A colour tween passes through many tints that never come back.</summary>
    const int MostFilters = 512;

    static readonly SKPaint paint = new();
    static readonly Dictionary<SKColor, SKColorFilter> filters = [];

    /// <summary>Good until the next call.</summary>
    public static SKPaint For(Color tint)
    {
        var colour = tint.ToSkia();
        var opaque = colour.WithAlpha(255);
        paint.Color = colour;
        paint.ColorFilter = opaque == SKColors.White ? null : Filter(opaque);
        return paint;
    }

    static SKColorFilter Filter(SKColor colour)
    {
        if (filters.TryGetValue(colour, out var filter))
            return filter;

        if (filters.Count >= MostFilters)
        {
            foreach (var old in filters.Values)
                old.Dispose();
            filters.Clear();
        }
        return filters[colour] = SKColorFilter.CreateBlendMode(colour, SKBlendMode.Modulate);
    }
}
