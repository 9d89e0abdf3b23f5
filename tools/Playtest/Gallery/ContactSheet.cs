/*
 * Lays out labelled pictures in rows and pages and writes them as PNG files, from the command line
 * or for other code that fills a sheet. Add only records a cell with its scaled size and a drawing
 * action; nothing is drawn until Save. Save packs cells into rows by width and rows into pages by
 * height, using Pack for both, then draws each page. Run fills a sheet with the sprites of one
 * folder and prints the files written.
 */
using System.Globalization;
using SkiaSharp;

namespace SixStreets.Playtest.Gallery;

/// <summary>Labelled pictures in rows on a sky-blue ground, over as many pages as they need.</summary>
public sealed class ContactSheet(float scale = 1)
{
    /// <summary>
    /// PageWidth also limits each picture: at scale 1, one that is 4000 wide is shrunk by 1976 /
    /// 4000, so that with a gap on either side it fills 2000. Height has no such cap, so a very
    /// tall row makes its page taller than PageHeight.
    /// </summary>
    const int PageWidth = 2000, PageHeight = 1500;
    const int Gap = 12, LabelHeight = 22;

    static readonly SKColor Ground = new(0xFF9BD8F5), Ink = new(0xFF683E26);
    /// <summary>
    /// Cell measures labels with this font and SavePage draws them with it; with two different
    /// fonts, neighbouring labels could run into each other.
    /// </summary>
    static readonly SKFont Font = new(SKTypeface.FromFamilyName("Quicksand", SKFontStyle.Bold), 15);

    readonly List<Cell> cells = [];

    /// <summary>The verb "sheet FOLDER OUT.png [SCALE]"; returns the exit code.</summary>
    public static int Run(string[] args)
    {
        float scale = 1;
        // Without a third argument the scale stays 1. The parse ignores the machine's culture, so
        // "0.5" reads alike everywhere, and zero or less counts as misuse.
        bool scaleReads = args.Length < 3 || float.TryParse(args[2], CultureInfo.InvariantCulture, out scale) && scale > 0;
        if (args.Length is < 2 or > 3 || !scaleReads)
            return Fail("usage: Playtest sheet FOLDER OUT.png [SCALE]");

        try
        {
            string folder = args[0].TrimEnd('/');
            var sprites = Sprites.LoadAll(folder);
            if (sprites.Count == 0)
                return Fail($"There are no pictures under assets/art/{folder}.");

            Sprites.Scale = scale;
            var sheet = new ContactSheet(scale);
            // The label keeps the path below the folder, which tells apart sprites of the same
            // name in different subfolders.
            foreach (var sprite in sprites)
                sheet.Add(sprite.Path[folder.Length..].TrimStart('/'), sprite);
            sheet.Save(args[1]).ForEach(Console.WriteLine);
            return 0;
        }
        catch (InvalidDataException error)
        {
            return Fail(error.Message);
        }
    }

    public void Add(string label, Sprite sprite) =>
        Add(label, sprite.Size, (canvas, area) => sprite.Draw(canvas, area, Color.White));

    /// <summary>Adds anything that can fill a rectangle; <paramref name="size"/> is before the sheet's scale.</summary>
    public void Add(string label, Vector2 size, Action<SKCanvas, SKRect> draw) =>
        cells.Add(new Cell(label, size * Math.Min(scale, (PageWidth - 2 * Gap) / size.X), draw));

    /// <summary>Writes "out.png", then "out-2.png" and so on, and returns the files written.</summary>
    public List<string> Save(string file)
    {
        // The full path gives a bare name such as "out.png" a directory too.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        List<string> files = [];
        // A sheet without cells has no pages, so no file is written and the list comes back empty.
        foreach (var page in Pages())
        {
            files.Add(files.Count == 0 ? file : $"{Path.ChangeExtension(file, null)}-{files.Count + 1}.png");
            SavePage(page, files[^1]);
        }
        return files;
    }

    IEnumerable<List<Cell[]>> Pages() =>
        Pack(Pack(cells, cell => cell.Width, PageWidth).Select(row => row.ToArray()), Height, PageHeight);

    static float Height(Cell[] row) => MathF.Ceiling(row.Max(cell => cell.Size.Y)) + LabelHeight;

    /// <summary>Splits items into runs that fit a length, with a gap around each.</summary>
    static IEnumerable<List<T>> Pack<T>(IEnumerable<T> items, Func<T, float> length, float limit)
    {
        List<T> run = [];
        foreach (var item in items)
        {
            // The first item of a run is taken whatever its length, so one that is over the limit
            // gets a run to itself.
            if (run.Count > 0 && Extent([.. run, item], length) > limit)
            {
                yield return run;
                run = [];
            }
            run.Add(item);
        }
        if (run.Count > 0)
            yield return run;
    }

    /// <summary>
    /// Three items of 100 come to 3 x 112 + 12 = 348. The lengths passed in are already rounded up
    /// to whole pixels, so the cast drops nothing.
    /// </summary>
    static int Extent<T>(IEnumerable<T> items, Func<T, float> length) => (int)items.Sum(item => length(item) + Gap) + Gap;

    static void SavePage(List<Cell[]> rows, string file)
    {
        int width = rows.Max(row => Extent(row, cell => cell.Width));
        using var surface = SKSurface.Create(new SKImageInfo(width, Extent(rows, Height)));
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        var canvas = surface.Canvas;
        canvas.Clear(Ground);

        float bottom = 0;
        foreach (var row in rows)
        {
            // From here bottom is the lower edge of this row, label included. Pictures of any
            // height stand on one line, LabelHeight above it.
            bottom += Gap + Height(row);
            float left = Gap;
            foreach (var cell in row)
            {
                float x = MathF.Round(left + (cell.Width - cell.Size.X) / 2), y = MathF.Round(bottom - LabelHeight - cell.Size.Y);
                cell.Draw(canvas, SKRect.Create(x, y, cell.Size.X, cell.Size.Y));
                canvas.DrawText(cell.Label, left + cell.Width / 2, bottom - 5, SKTextAlign.Center, Font, ink);
                left += cell.Width + Gap;
            }
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(file, png.AsSpan());
    }

    static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }

    sealed record Cell(string Label, Vector2 Size, Action<SKCanvas, SKRect> Draw)
    {
        /// <summary>
        /// A label wider than its picture widens the cell, and SavePage then centres the picture in
        /// it.
        /// </summary>
        public float Width { get; } = MathF.Ceiling(Math.Max(Size.X, Font.MeasureText(Label)));
    }
}
