/*
 * Draws every picture to a small bitmap to find blank ones, and searches the SVG sources for
 * markup the game cannot use. Both tests gather their problems through Lint.Run.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace SixStreets.Game.Tests;

public sealed partial class PictureLint
{
    const int Thumbnail = 64;

    [Fact]
    public void EveryPictureDrawsSomething() => Lint.Run(lint =>
    {
        Assert.NotEmpty(Sprites.AllPaths);
        foreach (string path in Sprites.AllPaths)
            lint.Loads(() => lint.Require(!IsBlank(Sprites.Load(path)!), path, "the picture is blank"));
    });

    [Fact]
    public void EverySvgKeepsToWhatTheGameDraws() => Lint.Run(lint =>
    {
        foreach (string file in Directory.EnumerateFiles(Content.Art, "*.svg", SearchOption.AllDirectories))
        {
            // Match stops at the first hit, so a file is reported once, for its first unsupported
            // piece.
            var found = Unsupported().Match(File.ReadAllText(file));
            lint.Require(!found.Success, Path.GetRelativePath(Content.Root, file), $"\"{found.Value}\" cannot be used");
        }
    });

    static bool IsBlank(Sprite sprite)
    {
        using var bitmap = new SKBitmap(Thumbnail, Thumbnail);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // The longer side fills the thumbnail: a 128 by 32 picture gets 0.5 and covers 64 by 16.
        float scale = Thumbnail / Math.Max(sprite.Size.X, sprite.Size.Y);
        canvas.Scale(scale);
        sprite.Draw(canvas, SKRect.Create(sprite.Size.X, sprite.Size.Y), Color.White);
        // Blank means that every byte is zero; an opaque black pixel still counts as drawn,
        // through its alpha.
        return !bitmap.GetPixelSpan().ContainsAnyExcept((byte)0);
    }

    /// <summary>Text would not be translated, filters and bitmaps do not scale, and a colour needs its default.</summary>
    [GeneratedRegex(@"<(text|filter|image)\b|var\([^,)]*\)")]
    private static partial Regex Unsupported();
}
