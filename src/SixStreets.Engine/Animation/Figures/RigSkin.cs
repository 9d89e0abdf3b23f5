using System.Text.RegularExpressions;
using SkiaSharp;

namespace SixStreets.Engine.Animation;

/// <summary>One look of a rig: the parts it chooses for the rig's pictures, and their colours.</summary>
sealed partial class RigSkin(Rig rig, string name, string folder, Dictionary<string, string> choices, Palette colours)
{
    readonly Dictionary<int, Sprite?> sprites = [];

    public string Name => name;

    /// <summary>One of the rig's pictures in this look; none where the look has no part for it.</summary>
    public Sprite? this[int picture] => sprites.TryGetValue(picture, out var sprite) ? sprite : sprites[picture] = Stack(picture);

    Sprite? Stack(int index)
    {
        var picture = rig.Pictures[index];
        SpriteSource[] parts = [.. picture.Layers.Select(Part).OfType<SpriteSource>()];
        return parts.Length == 0 ? null : new Sprite($"Rigs/{rig.Name}/{name}/{picture.Name}", new PartStack(parts), colours);
    }

    /// <summary>"Hats/{Hat}" is left out of a look that chooses no hat, and a layer ending in "?" where it has no file.</summary>
    SpriteSource? Part(string layer)
    {
        if (Choice().Matches(layer).Any(use => !choices.ContainsKey(use.Groups[1].Value)))
            return null;

        string path = $"{folder}/{Choice().Replace(layer.TrimEnd('?'), use => choices[use.Groups[1].Value])}";
        var part = Sprites.Source(path);
        return part != null || layer.EndsWith('?')
            ? part
            : throw new InvalidDataException($"Skin {name} of rig {rig.Name}: there is no picture \"{path}\"");
    }

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Choice();

    /// <summary>Parts of one size, drawn over one another.</summary>
    sealed class PartStack(SpriteSource[] parts) : SpriteSource
    {
        public override Vector2 Size => parts[0].Size;

        public override void Paint(SKCanvas canvas, Palette colours)
        {
            foreach (var part in parts)
                part.Paint(canvas, colours);
        }
    }
}
