/*
 * Turns a path such as "Icons/coin" into a picture source, and a source with a colour text into a
 * shared Sprite. Load goes through Find, and both Find and PathsUnder rely on Folder, which keeps
 * what it read, so files added later to a folder already read go unseen. Threads may race to fill
 * either cache; the entry stored first is handed to them all.
 */
using System.Collections.Concurrent;
using System.Globalization;
using SixStreets.Engine.Animation;

namespace SixStreets.Engine.Graphics;

/// <summary>Finds the SVG files, recipes and portraits under one root, reading each folder when first asked about.</summary>
sealed class SpriteLibrary(string root)
{
    /// <summary>
    /// Puts "coin2" before "coin10".
    /// </summary>
    static readonly StringComparer NaturalOrder =
        StringComparer.Create(CultureInfo.InvariantCulture, CompareOptions.NumericOrdering);

    readonly ConcurrentDictionary<string, Dictionary<string, SpriteSource>> folders = [];
    /// <summary>
    /// Keyed by the colour text as written, so the same colours in another order make a second
    /// Sprite with its own bitmaps.
    /// </summary>
    readonly ConcurrentDictionary<(string Path, string Colours), Sprite> sprites = [];

    public Sprite? Load(string path, string colours = "")
    {
        if (sprites.TryGetValue((path, colours), out var sprite))
            return sprite;
        return Find(path) is { } source
            ? sprites.GetOrAdd((path, colours), new Sprite(path, source, Palette.Parse(colours)))
            : null;
    }

    public SpriteSource? Find(string path)
    {
        if (!StaysInside(path))
            return null;
        // With no slash the index is -1, so the folder is "", the root, and the name is the whole
        // path.
        int slash = path.LastIndexOf('/');
        return Folder(path[..Math.Max(slash, 0)]).GetValueOrDefault(path[(slash + 1)..]);
    }

    public IEnumerable<string> PathsUnder(string folder)
    {
        folder = folder.TrimEnd('/');
        string directory = Path.Combine(root, folder);
        // StaysInside refuses "" as an empty step, so the root is excepted here.
        if (folder != "" && !StaysInside(folder) || !Directory.Exists(directory))
            return [];

        string prefix = folder == "" ? "" : folder + "/";
        var deeper = Directory.EnumerateDirectories(directory).SelectMany(inner => PathsUnder(prefix + Path.GetFileName(inner)));
        return Folder(folder).Keys.Select(name => prefix + name).Concat(deeper).Order(NaturalOrder);
    }

    /// <summary>Paths come from tables, saves and mail, so none may climb out of the root or start from another.</summary>
    static bool StaysInside(string path) =>
        !path.AsSpan().ContainsAny('\\', ':', '\0') && path.Split('/').All(step => step is not ("" or "." or ".."));

    Dictionary<string, SpriteSource> Folder(string folder)
    {
        if (folders.TryGetValue(folder, out var pictures))
            return pictures;

        pictures = [];
        string directory = Path.Combine(root, folder);
        if (Directory.Exists(directory))
        {
            foreach (string file in Directory.EnumerateFiles(directory, "*.svg"))
                pictures[Path.GetFileNameWithoutExtension(file)] = new SvgSource(file);
            // Read after the SVG files, so that a recipe whose name is already taken throws
            // instead of being silently replaced.
            foreach (string file in Directory.EnumerateFiles(directory, "*.recipes.csv"))
                RecipeTable.ReadInto(pictures, file, this);
            foreach (string file in Directory.EnumerateFiles(directory, "*.portraits.csv"))
                Portrait.ReadInto(pictures, file);
        }
        // Shared only once filled, as a plain Dictionary must not change under readers. A missing
        // directory is kept as an empty folder.
        return folders.GetOrAdd(folder, pictures);
    }
}
