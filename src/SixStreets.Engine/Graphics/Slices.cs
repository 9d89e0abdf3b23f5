namespace SixStreets.Engine.Graphics;

/// <summary>One axis of a nine-slice bitmap, in pixels: two borders, and a middle of at least one pixel that stretches.</summary>
readonly struct Slices
{
    readonly int first, middleFrom, middleTo, last;

    public Slices(int first, int last, float borderBefore, float borderAfter)
    {
        (this.first, this.last) = (first, last);
        middleFrom = Math.Min(first + (int)MathF.Round(borderBefore), last - 1);
        middleTo = Math.Max(middleFrom + 1, last - (int)MathF.Round(borderAfter));
    }

    /// <summary>The pixels of the first, second or third slice, and where they go between a start and an end.</summary>
    /// <param name="unit">The size at which one pixel of a border is drawn.</param>
    public (float From, float To, float Start, float End) Cut(int slice, float start, float end, float unit)
    {
        // Borders that were rounded up may no longer fit.
        unit = Math.Min(unit, (end - start) / (middleFrom - first + last - middleTo));
        float opens = start + (middleFrom - first) * unit, closes = Math.Max(opens, end - (last - middleTo) * unit);
        return slice switch
        {
            0 => (first, middleFrom, start, opens),
            // Kept clear of the borders, or smoothing would smear them along the stretch.
            1 => (middleFrom + 0.49f, middleTo - 0.49f, opens, closes),
            _ => (middleTo, last, closes, end),
        };
    }
}
