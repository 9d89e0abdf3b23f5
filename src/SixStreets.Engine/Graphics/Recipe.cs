using SixStreets.Engine.Storage;
using SkiaSharp;

namespace SixStreets.Engine.Graphics;

/// <summary>A picture in a recipe: its top-left corner (y down), scale, and degrees clockwise about its centre.</summary>
sealed record RecipeLayer(TableRow Row, string Part, Palette Colours, Vector2 Corner, Vector2 Scale, float Angle);

/// <summary>
/// A picture made of other pictures, back to front. A layer's own colours hold over those handed down to the recipe,
/// and those hold over the recipe's.
/// </summary>
sealed class Recipe(Vector2 size, Palette defaults, SpriteLibrary library) : SpriteSource
{
    /// <summary>The recipes that this thread is in the middle of.</summary>
    [ThreadStatic] static HashSet<SpriteSource>? painting;

    public override Vector2 Size => size;

    public List<RecipeLayer> Layers { get; } = [];

    public override void Paint(SKCanvas canvas, Palette colours)
    {
        var shared = defaults.With(colours);
        (painting ??= []).Add(this);
        try
        {
            foreach (var layer in Layers)
                Paint(canvas, layer, shared.With(layer.Colours));
        }
        finally
        {
            painting.Remove(this);
        }
    }

    void Paint(SKCanvas canvas, RecipeLayer layer, Palette colours)
    {
        var part = library.Find(layer.Part) ?? throw layer.Row.Error(RecipeTable.Part, $"there is no picture \"{layer.Part}\"");
        if (painting!.Contains(part))
            throw layer.Row.Error(RecipeTable.Part, $"\"{layer.Part}\" is a part of itself");

        var half = part.Size / 2;
        var centre = layer.Corner + half * Vector2.Abs(layer.Scale);
        canvas.Save();
        canvas.Translate(centre.X, centre.Y);
        canvas.RotateDegrees(layer.Angle);
        canvas.Scale(layer.Scale.X, layer.Scale.Y);
        canvas.Translate(-half.X, -half.Y);
        part.Paint(canvas, colours);
        canvas.Restore();
    }
}
