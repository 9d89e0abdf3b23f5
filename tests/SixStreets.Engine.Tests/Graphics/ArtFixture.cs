/*
 * Gives each test its own art folder on disk, a SpriteLibrary that reads it, and a way to draw a
 * sprite into a bitmap whose pixels can be checked. AddSvg and AddRecipes write files under Root;
 * the caller disposes of the bitmaps, and Dispose deletes the folder.
 */
using SixStreets.Engine.Graphics;
using SkiaSharp;

namespace SixStreets.Engine.Tests.Graphics;

/// <summary>A throw-away art folder holding "flag": 20 x 10, half in the colour "left" (red), then half blue.</summary>
sealed class ArtFixture : IDisposable
{
    /// <summary>
    /// Root is a folder inside this one, so a file written to "../secret" lands outside the art but
    /// is still deleted with the rest.
    /// </summary>
    readonly DirectoryInfo outside = Directory.CreateTempSubdirectory("art");

    public ArtFixture()
    {
        Library = new SpriteLibrary(Root);
        AddSvg("flag", 20, 10, """<path d="M0 0h10v10H0z" fill="var(--left, #F00)"/><path d="M10 0h10v10H10z" fill="#00F"/>""");
    }

    public string Root => Path.Combine(outside.FullName, "art");

    public SpriteLibrary Library { get; }

    public void AddSvg(string path, int width, int height, string shapes, string attributes = "") => Write(
        path + ".svg",
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" {attributes}>{shapes}</svg>""");

    /// <summary>
    /// The header is row 1, so a test's own rows count from 2. A second call replaces the first
    /// one's rows.
    /// </summary>
    public void AddRecipes(string rows) => Write("test.recipes.csv", $"Picture,Size,Colours,Part,X,Y,Scale,Angle\n{rows}\n");

    public static SKBitmap Draw(Sprite sprite, Vector2? size = null, Color? tint = null)
    {
        var area = size ?? sprite.Size;
        var bitmap = new SKBitmap((int)area.X, (int)area.Y);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // White is the tint that leaves colours as they are.
        sprite.Draw(canvas, SKRect.Create(area.X, area.Y), tint ?? Color.White);
        return bitmap;
    }

    public void Dispose() => outside.Delete(recursive: true);

    void Write(string path, string text)
    {
        string file = Path.Combine(Root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }
}
