using System.Runtime.InteropServices;
using SixStreets.Engine.Graphics;
using SkiaSharp;

namespace SixStreets.Engine.Text;

public sealed partial class TextBlock
{
    // Outlines are stroked glyphs, not paths: Skia keeps those in its glyph cache, so they cost no more than the letters.
    static readonly SKPaint outlinePaint =
        new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };
    static readonly SKPaint fillPaint = new() { IsAntialias = true };

    /// <summary>One for each colour; no colour stands for the style's.</summary>
    List<(SKTextBlob Blob, Color? Color)>? blobs;

    /// <summary>How many characters are drawn. The others keep their places, so that typed-out text does not jump.</summary>
    public int Revealed
    {
        get;
        set
        {
            if (field != value)
                ForgetBlobs();
            field = value;
        }
    } = int.MaxValue;

    /// <summary>Draws on a canvas whose y runs down, with the box's top left corner at the given point.</summary>
    public void Draw(SKCanvas canvas, float x, float y, float opacity = 1)
    {
        var lines = Fitted();
        blobs ??= BuildBlobs(lines);
        if (Style.Outline > 0)
        {
            // Strokes overlap each other and show through the letters, so they fade sooner.
            float alpha = opacity * Style.Color.A;
            outlinePaint.Color = Style.OutlineColor.Faded(alpha * alpha).ToSkia();
            outlinePaint.StrokeWidth = 2 * OutlineAt(fontSize);
            foreach (var (blob, _) in blobs)
                canvas.DrawText(blob, x, y, outlinePaint);
        }
        foreach (var (blob, color) in blobs)
        {
            fillPaint.Color = (color?.Faded(Style.Color.A) ?? Style.Color).Faded(opacity).ToSkia();
            canvas.DrawText(blob, x, y, fillPaint);
        }
    }

    void ForgetBlobs()
    {
        blobs?.ForEach(part => part.Blob.Dispose());
        blobs = null;
    }

    List<(SKTextBlob, Color?)> BuildBlobs(WrappedText lines)
    {
        List<(SKTextBlob, Color?)> built = [];
        using var builder = new SKTextBlobBuilder();
        foreach (var ofColor in PlaceGlyphs(lines).GroupBy(glyph => glyph.Color))
        {
            foreach (var run in ofColor.GroupBy(glyph => glyph.Face))
                builder.AddPositionedRun([.. run.Select(g => g.Id)], run.Key.At(fontSize), [.. run.Select(g => g.At)]);
            if (builder.Build() is { } blob)
                built.Add((blob, ofColor.Key));
        }
        return built;
    }

    List<(ushort Id, SKPoint At, FontFace Face, Color? Color)> PlaceGlyphs(WrappedText lines)
    {
        var text = Shaped();
        List<(ushort, SKPoint, FontFace, Color?)> placed = new(text.Glyphs.Count);
        for (int row = 0; row < lines.Lines.Count; row++)
        {
            var pen = LineOrigin(row);
            for (int i = lines.Lines[row].From; i < Math.Min(lines.Lines[row].To, Revealed); i++)
            {
                var cluster = text.Clusters[i];
                foreach (var glyph in CollectionsMarshal.AsSpan(text.Glyphs).Slice(cluster.FirstGlyph, cluster.Glyphs))
                    placed.Add((glyph.Id, pen + glyph.Offset * fontSize, cluster.Face!, cluster.Color));
                pen.X += cluster.Advance * fontSize;
            }
        }
        return placed;
    }
}
