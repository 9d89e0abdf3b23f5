using System.Globalization;
using System.Text;
using SixStreets.Engine.Graphics;

namespace SixStreets.Engine.Text;

/// <summary>A glyph and its offset from the start of its cluster, in ems, y down.</summary>
readonly record struct Glyph(ushort Id, Vector2 Offset);

/// <summary>A character as the reader sees it, with its marks: the unit of wrapping and of revealing.</summary>
/// <param name="Start">Its place in the text without tags.</param>
/// <param name="Advance">In ems.</param>
record struct Cluster(int Start, FontFace? Face, Color? Color, BreakKind BreakBefore, float Advance, int FirstGlyph, int Glyphs);

/// <summary>A text turned into glyphs, measured in ems, so that it can be tried at any size without shaping again.</summary>
sealed class ShapedText
{
    [ThreadStatic] static HarfBuzzSharp.Buffer? buffer;

    public ShapedText(string text, string language, bool tags)
    {
        (Plain, var colors) = tags ? RichText.Parse(text) : (text, null);
        List<Cluster> clusters = new(Plain.Length);
        bool japanese = language == Languages.Japanese;
        for (int at = 0; at < Plain.Length; at += StringInfo.GetNextTextElementLength(Plain.AsSpan(at)))
        {
            Rune.DecodeFromUtf16(Plain.AsSpan(at), out var first, out _);
            var face = Fonts.IsInvisible(first) ? null : Fonts.FaceFor(first, language);
            var breakKind = at == 0 ? BreakKind.Never : LineBreaks.Between(Plain[at - 1], Plain[at], japanese);
            clusters.Add(new Cluster(at, face, colors?[at], breakKind, 0, 0, 0));
        }
        Clusters = [.. clusters];

        for (int from = 0, to = 0; from < Clusters.Length; from = to)
        {
            while (to < Clusters.Length && Clusters[to].Face == Clusters[from].Face)
                to++;
            if (Clusters[from].Face is { } face)
                ShapeRun(face, from, to);
        }
        LineSpacing = Plain.Any(LineBreaks.IsThai) ? 1.42f : Plain.Any(LineBreaks.IsIdeographic) ? 1.32f : 1.25f;
        ShortestLine = japanese ? 0.25f : 0.4f;
    }

    public string Plain { get; }

    public Cluster[] Clusters { get; }

    public List<Glyph> Glyphs { get; } = [];

    /// <summary>From baseline to baseline, in ems: Thai stacks its marks and needs the most.</summary>
    public float LineSpacing { get; }

    /// <summary>As a part of the width, how short a line may end at a sure break before a guessed one later is
    /// preferred. A Japanese reader minds a broken phrase more than a short line.</summary>
    public float ShortestLine { get; }

    /// <summary>Where a cluster starts in <see cref="Plain"/>; one past the last gives the text's length.</summary>
    public int StartOf(int cluster) => cluster < Clusters.Length ? Clusters[cluster].Start : Plain.Length;

    public string TextOf(TextLine line) => Plain[StartOf(line.From)..StartOf(line.To)].TrimEnd(' ', '\u200B');

    public bool IsSpace(int cluster) => LineBreaks.IsSpace(Plain[Clusters[cluster].Start]);

    public bool IsNewline(int cluster) => Plain[StartOf(cluster + 1) - 1] == '\n';

    void ShapeRun(FontFace face, int from, int to)
    {
        buffer ??= new();
        buffer.ClearContents();
        buffer.AddUtf16(Plain.AsSpan(), StartOf(from), StartOf(to) - StartOf(from));
        buffer.GuessSegmentProperties();
        buffer.Direction = HarfBuzzSharp.Direction.LeftToRight;
        face.Shaper.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        float unit = face.Scale / FontFace.Precision;
        for (int i = 0, owner = from; i < infos.Length; i++)
        {
            while (owner + 1 < to && StartOf(owner + 1) <= infos[i].Cluster)
                owner++;
            ref var cluster = ref Clusters[owner];
            if (cluster.Glyphs++ == 0)
                cluster.FirstGlyph = Glyphs.Count;
            var offset = new Vector2(cluster.Advance + positions[i].XOffset * unit, -positions[i].YOffset * unit);
            Glyphs.Add(new Glyph((ushort)infos[i].Codepoint, offset));
            cluster.Advance += positions[i].XAdvance * unit;
        }
    }
}
