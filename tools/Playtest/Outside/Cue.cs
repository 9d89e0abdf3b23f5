using SkiaSharp;

namespace SixStreets.Playtest.Outside;

/// <summary>
/// Where a target is and what it looks like, learnt in a rehearsal, so that it can be known again in a real window.
/// </summary>
public sealed class Cue
{
    /// <summary>Window pixels to a canvas unit on a <see cref="VirtualDisplay"/>.</summary>
    const float Scale = 0.5f;

    /// <summary>How far a colour channel may be off: the renderers round differently.</summary>
    const int Tolerance = 14;

    static readonly float[] shares = [0.2f, 0.5f, 0.8f];

    readonly (SKPointI Pixel, SKColor Colour)[] probes;

    /// <summary>Learns a target of the windowless game, as it looks right now.</summary>
    public Cue(string target)
    {
        var node = Sight.FindAll(target).FirstOrDefault(node => Sight.TapPoint(node) != null) ?? Sight.Find(target);
        var area = node.CanvasBounds;
        using var image = Sight.Picture(Scale);
        using var screen = SKBitmap.FromImage(image);
        var pixels = from y in shares from x in shares select ToPixel(area.Min + area.Size * new Vector2(x, y));
        probes = [.. pixels.Select(pixel => (pixel, screen.GetPixel(pixel.X, pixel.Y)))];
        (Target, Pixel) = (target, ToPixel(Sight.TapPoint(node) ?? area.Centre));
    }

    public string Target { get; }

    /// <summary>Where to click.</summary>
    public SKPointI Pixel { get; }

    /// <summary>Most probes must agree; the others may have hit a letter or something that moves.</summary>
    public bool Matches(Func<SKPointI, SKColor> colourAt) =>
        probes.Count(probe => AreAlike(probe.Colour, colourAt(probe.Pixel))) * 3 >= probes.Length * 2;

    static SKPointI ToPixel(Vector2 point) =>
        new((int)((Stage.Size.X / 2 + point.X) * Scale), (int)((Stage.Size.Y / 2 - point.Y) * Scale));

    static bool AreAlike(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) <= Tolerance && Math.Abs(a.Green - b.Green) <= Tolerance
        && Math.Abs(a.Blue - b.Blue) <= Tolerance;
}
