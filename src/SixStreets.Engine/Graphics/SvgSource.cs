/*
 * Turns one SVG file into pictures, one for each combination of colours it is painted in. The
 * first use of the size, border or softness reads the file and its root's attributes; the shapes
 * are parsed only when Paint meets a combination it has no picture for. Paint then fills the
 * colours into the text, and Parse makes a recording of it that later calls with the same colours
 * draw again.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace SixStreets.Engine.Graphics;

/// <summary>An SVG file. It is read when first measured, and parsed once for each set of colours it is painted in.</summary>
sealed partial class SvgSource(string file) : SpriteSource
{
    static readonly Lock parsing = new();

    readonly ConcurrentDictionary<string, SKPicture> pictures = [];

    public override Vector2 Size => Contents.Size;

    public override Insets Border => Contents.Border;

    public override bool IsSoft => Contents.IsSoft;

    /// <summary>
    /// Read on first use and then kept. A read that throws stores nothing, so the next use tries
    /// again.
    /// </summary>
    Document Contents => field ??= Read();

    public static void WarmUp() => Parse("""
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" viewBox="0 0 8 8">
          <g stroke="#683E26" transform="scale(2)"><path d="M0 0q2 2 4 0z" fill="#FFF"/><circle r="2"/></g>
        </svg>
        """).Dispose();

    public override void Paint(SKCanvas canvas, Palette colours)
    {
        // Only the colours that this file uses tell its copies apart, so most recipes share them.
        string key = string.Join(' ', Contents.Variables.Select(name => colours[name]));
        // A null colour leaves a gap in the key: with the variables roof and wall, and only roof
        // set, to #F2705F, the key is "#F2705F " and wall takes the fallback written in the file.
        if (!pictures.TryGetValue(key, out var picture))
        {
            string text = Variable().Replace(Contents.Text, use => colours[use.Groups[1].Value] ?? use.Groups[2].Value);
            try
            {
                pictures[key] = picture = Parse(text);
            }
            catch (XmlException error)
            {
                throw new InvalidDataException($"{file}: {error.Message}", error);
            }
        }
        canvas.DrawPicture(picture);
    }

    static SKPicture Parse(string text)
    {
        // One lock serves all files, so a Paint that needs a new picture waits while WarmUp or
        // another parse is under way.
        lock (parsing)
        {
            using var svg = new SKSvg();
            var parsed = svg.FromSvg(text) ?? throw new XmlException("there is nothing to draw");

            // A recording of our own outlives the reader and its much larger document tree.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
            return recorder.EndRecording();
        }
    }

    Document Read()
    {
        string text = File.ReadAllText(file);
        try
        {
            using var reader = XmlReader.Create(new StringReader(text));
            reader.MoveToContent();
            // It takes exactly two plain numbers above zero: "24" and "32" pass, while "24px" or a
            // missing height throws, and the catch below adds the file's name.
            if (Numbers($"{reader["width"]} {reader["height"]}") is not [> 0 and var width, > 0 and var height])
                throw new FormatException("the root needs a width and a height");
            var border = Numbers(reader["data-slice"] ?? "0 0 0 0") is [var left, var top, var right, var bottom]
                ? new Insets(left, top, right, bottom)
                : throw new FormatException("data-slice needs four numbers");
            string[] variables = [.. Variable().Matches(text).Select(use => use.Groups[1].Value).Distinct()];
            return new Document(text, new Vector2(width, height), border, reader["data-soft"] == "true", variables);
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            throw new InvalidDataException($"{file}: {error.Message}", error);
        }
    }

    static float[] Numbers(string text) =>
        [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.Parse(word, CultureInfo.InvariantCulture))];

    /// <summary>
    /// In var(--roof, #F2705F) the first group is "roof" and the second "#F2705F". A use without a
    /// fallback is not matched and stays in the text as it is.
    /// </summary>
    [GeneratedRegex(@"var\(\s*--([\w-]+)\s*,\s*([^)\s]+)\s*\)")]
    private static partial Regex Variable();

    sealed record Document(string Text, Vector2 Size, Insets Border, bool IsSoft, string[] Variables);
}
