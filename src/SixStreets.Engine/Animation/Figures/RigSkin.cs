using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace SixStreets.Engine.Animation;

/// <summary>A sprite, and where its top-left corner lies from its bone.</summary>
sealed record Cutout(Sprite Sprite, Vector2 Corner);

/// <summary>One look of a rig: the parts it chooses for the rig's pictures, and their colours.</summary>
sealed partial class RigSkin(Rig rig, string name, string folder, Dictionary<string, string> choices, Palette colours)
{
    readonly ConcurrentDictionary<int, Cutout?> cutouts = new(concurrencyLevel: 1, capacity: 0);

    public string Name => name;

    /// <summary>One of the rig's pictures in this look; none where the look has no part for it.</summary>
    public Cutout? this[int picture] =>
        cutouts.TryGetValue(picture, out var known) ? known : cutouts.GetOrAdd(picture, Cut(picture));

    Cutout? Cut(int index)
    {
        var picture = rig.Pictures[index];
        SpriteSource[] parts = [.. picture.Layers.Select(Part).OfType<SpriteSource>()];
        if (parts.Length == 0)
            return null;

        var stack = new PartStack(parts, colours);
        return new Cutout(new Sprite($"Rigs/{rig.Name}/{name}/{picture.Name}", stack, colours), picture.Corner + stack.Corner);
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
}
