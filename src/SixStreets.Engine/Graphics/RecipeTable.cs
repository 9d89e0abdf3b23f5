using System.Globalization;
using SixStreets.Engine.Storage;

namespace SixStreets.Engine.Graphics;

/// <summary>Reads a *.recipes.csv file: a row that names a picture, then a row for each of its layers.</summary>
static class RecipeTable
{
    public const int Picture = 0, Size = 1, Colours = 2, Part = 3, X = 4, Y = 5, Scale = 6, Angle = 7;

    /// <summary>Adds the file's recipes to the pictures of its folder.</summary>
    public static void ReadInto(Dictionary<string, SpriteSource> pictures, string file, SpriteLibrary library)
    {
        Recipe? recipe = null;
        foreach (var row in Table.Read(file))
        {
            if (row.Has(Picture))
            {
                recipe = new Recipe(ReadSize(row), ReadColours(row), library);
                if (!pictures.TryAdd(row.Text(Picture), recipe))
                    throw row.Error(Picture, $"the folder already has a picture \"{row.Text(Picture)}\"");
                if (!row.Has(Part))
                    continue;
            }

            if (recipe == null)
                throw row.Error(Picture, "a layer comes before any picture");
            recipe.Layers.Add(ReadLayer(row));
        }
    }

    static RecipeLayer ReadLayer(TableRow row) => new(
        row,
        row.Has(Part) ? row.Text(Part) : throw row.Error(Part, "the layer names no part"),
        row.Has(Picture) ? new Palette() : ReadColours(row),
        new Vector2(NumberOrZero(row, X), NumberOrZero(row, Y)),
        row.Has(Scale) ? ReadScale(row) : Vector2.One,
        NumberOrZero(row, Angle));

    static Vector2 ReadSize(TableRow row) => Factors(row, Size) is [> 0 and var width, > 0 and var height]
        ? new Vector2(width, height)
        : throw row.Error(Size, $"\"{row.Text(Size)}\" is not a size such as 340x380");

    /// <summary>A lone negative number mirrors left to right only.</summary>
    static Vector2 ReadScale(TableRow row) => Factors(row, Scale) switch
    {
        [var both] => new Vector2(both, Math.Abs(both)),
        [var x, var y] => new Vector2(x, y),
        _ => throw row.Error(Scale, $"\"{row.Text(Scale)}\" is not a scale such as 0.8 or 1.2x1"),
    };

    static Palette ReadColours(TableRow row)
    {
        try
        {
            return Palette.Parse(row.Has(Colours) ? row.Text(Colours) : "");
        }
        catch (FormatException error)
        {
            throw row.Error(Colours, error.Message);
        }
    }

    /// <summary>The numbers of a cell such as "1.2x1", or none if any of them is not a number.</summary>
    static List<float> Factors(TableRow row, int column)
    {
        List<float> factors = [];
        foreach (string word in row.Text(column).Split('x'))
        {
            if (!float.TryParse(word, CultureInfo.InvariantCulture, out float factor) || !float.IsFinite(factor))
                return [];
            factors.Add(factor);
        }
        return factors;
    }

    static float NumberOrZero(TableRow row, int column) => row.Has(column) ? row.Float(column) : 0;
}
