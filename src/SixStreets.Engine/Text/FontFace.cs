using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace SixStreets.Engine.Text;

/// <summary>A typeface, ready both for shaping and for drawing.</summary>
/// <param name="scale">Evens out how large the faces look beside each other.</param>
sealed class FontFace(SKTypeface typeface, float scale = 1)
{
    /// <summary>The shaper measures in this many steps to the em.</summary>
    public const int Precision = 2048;

    readonly SKFont font = new(typeface)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        Subpixel = true,
        // Its boldest weight is still light beside the outlines of the pictures.
        Embolden = typeface.FamilyName == "Quicksand",
        LinearMetrics = true,
    };

    public float Scale => scale;

    public HarfBuzzSharp.Font Shaper => field ??= OpenShaper();

    public bool Has(int codePoint) => font.ContainsGlyph(codePoint);

    /// <summary>The face's one font, resized: good until the next call.</summary>
    public SKFont At(float size)
    {
        font.Size = size * scale;
        return font;
    }

    HarfBuzzSharp.Font OpenShaper()
    {
        using var blob = typeface.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        var shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(Precision, Precision);
        shaper.SetFunctionsOpenType();
        return shaper;
    }
}
