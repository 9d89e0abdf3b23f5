using SixStreets.Engine.Scenes;
using SixStreets.Engine.Storage;
using SkiaSharp;

namespace SixStreets.Engine.Graphics;

/// <summary>The pictures under assets/art, by path without extension ("Icons/coin"). Loading one is cheap.</summary>
public static class Sprites
{
    static readonly SpriteLibrary library = new(Content.Art);
    static readonly HashSet<string> missing = [];

    static Sprites() => Statics.OnReset(missing.Clear);

    /// <summary>The window's pixels to one canvas unit. Pictures are rasterised at this scale.</summary>
    public static float Scale { get; set => field = Math.Max(value, 0.05f); } = 1;

    /// <summary>Every picture there is, parts included.</summary>
    public static IEnumerable<string> AllPaths => library.PathsUnder("");

    /// <summary>The paths that this game asked for and did not get.</summary>
    public static IReadOnlySet<string> Missing => missing;

    /// <summary>The same sprite for the same path each time, or none where there is no such picture.</summary>
    public static Sprite? Load(string path) => Load(path, "");

    /// <summary>A picture with some of its colours changed, written as in a recipe: "roof=#F2705F wall=#FFF3DC".</summary>
    public static Sprite? Load(string path, string colours)
    {
        var sprite = library.Load(path, colours);
        if (sprite == null)
            missing.Add(path);
        return sprite;
    }

    /// <summary>The pictures in a folder and its subfolders, in path order with numbers by value.</summary>
    public static IReadOnlyList<Sprite> LoadAll(string folder) => [.. library.PathsUnder(folder).Select(path => Load(path)!)];

    /// <summary>For pictures that are optional: asking does not count the path as missing.</summary>
    public static bool Exists(string path) => library.Find(path) != null;

    /// <summary>Parses the files behind a folder's pictures, the slower half of drawing them. Any thread may call this.</summary>
    public static void ReadAhead(string folder)
    {
        using var nowhere = new SKNoDrawCanvas(1, 1);
        foreach (string path in library.PathsUnder(folder))
            library.Load(path)!.Paint(nowhere);
    }

    internal static SpriteSource? Source(string path) => library.Find(path);

    /// <summary>Starts the SVG reader on another thread, for its first file takes a quarter of a second.</summary>
    public static void WarmUp() => Task.Run(SvgSource.WarmUp);
}
