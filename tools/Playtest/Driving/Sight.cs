using System.Text;
using SkiaSharp;

namespace SixStreets.Playtest;

/// <summary>What a player can see and reach on the screen right now.</summary>
public static class Sight
{
    const string TextPrefix = "text:";

    static readonly Rect screen = new(-Stage.Size / 2, Stage.Size / 2);

    /// <summary>The middle of a node first, then points around it, as shares of its size.</summary>
    static readonly Vector2[] aims =
        [.. from y in (float[])[0.5f, 0.25f, 0.75f, 0.06f, 0.94f]
            from x in (float[])[0.5f, 0.25f, 0.75f]
            select new Vector2(x, y)];

    /// <summary>
    /// The shown nodes that a target names. A target is a name or a path of names at any depth ("Lower/Staff"), in which
    /// "Row#2" is the second so named and "text:OK" is a label with that text, or with the translation of that term.
    /// </summary>
    public static IEnumerable<Node> FindAll(string target) => target.Split('/').Aggregate((IEnumerable<Node>)[Stage.Root], Below);

    public static Node Find(string target) =>
        FindAll(target).FirstOrDefault() ?? throw new PlaytestException($"\"{target}\" is not shown.");

    public static bool Shows(string target) => FindAll(target).Any(IsOnScreen);

    /// <summary>The texts of the shown labels at and below a target, joined by spaces.</summary>
    public static string TextOf(string target) => string.Join(' ', Labels(Find(target)).Select(label => label.Text));

    public static IEnumerable<Label> Labels(Node? within = null) =>
        Shown(within ?? Stage.Root).OfType<Label>().Where(label => label.Text != "");

    /// <summary>Every node that would answer a press if the pointer went to it.</summary>
    public static IEnumerable<Node> Tappable() => Pressables().Where(node => TapPoint(node) != null);

    /// <summary>The shown nodes that listen for a press, whether or not something is in the way.</summary>
    public static IEnumerable<Node> Pressables(Node? within = null) => (within ?? Stage.Root).Subtree().Where(node =>
        node.Behaviours.Any(b => b is PointerHandler { TakesPress: true, Enabled: true })
        && node.IsShown && node.InteractableInTree);

    /// <summary>A point at which a tap reaches the node, or the button that it is part of; null if there is none.</summary>
    public static Vector2? TapPoint(Node node)
    {
        if (!node.IsShown)
            return null;
        var area = node.CanvasBounds;
        var answering = PointerHandler.Nearest(node, handler => handler.TakesPress);
        foreach (var aim in aims)
        {
            var point = area.Min + area.Size * aim;
            if (Pointer.HitTest(point) is not { } hit)
                continue;
            var pressed = PointerHandler.Nearest(hit, handler => handler.TakesPress);
            if (answering == node ? pressed == node : hit.IsWithin(node) || (answering != null && pressed == answering))
                return point;
        }
        return null;
    }

    public static bool IsOnScreen(Node node)
    {
        var area = node.CanvasBounds.Inset(-1);
        return area.Overlaps(screen) && node.Ancestry.All(above => !above.Masks || area.Overlaps(above.CanvasBounds));
    }

    public static string WhyOutOfReach(Node? node) =>
        node is not { IsShown: true } ? "it is not shown"
        : !IsOnScreen(node) ? "it is off the screen or scrolled away"
        : Pointer.HitTest(node.CanvasBounds.Centre) is { } cover ? $"{cover} is in the way"
        : "nothing there takes taps";

    /// <summary>The named nodes and the texts on screen, indented; a star marks what can be tapped.</summary>
    public static string Tree(Node? within = null)
    {
        var text = new StringBuilder();
        var tappable = Tappable().ToHashSet();
        Describe(within ?? Stage.Root, 0);
        return text.ToString();

        void Describe(Node node, int depth)
        {
            string words = node is Label { Text: not "" } label ? $" \"{label.Text.ReplaceLineEndings("\\n")}\"" : "";
            bool listed = (node.Name != "" || words != "" || tappable.Contains(node)) && IsOnScreen(node);
            if (listed)
                text.Append(' ', depth * 2).AppendLine($"{(tappable.Contains(node) ? "*" : "")}{node.Name}{words}".TrimStart());
            foreach (var child in node.Children.Where(child => child.IsShown))
                Describe(child, listed ? depth + 1 : depth);
        }
    }

    /// <summary>Saves the screen as a PNG, by default at the size of a usual window.</summary>
    public static void Shot(string file, float scale = 0.5f)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var image = Picture(scale);
        using var png = image.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }

    public static SKImage Picture(float scale)
    {
        Sprites.Scale = scale;
        using var surface = SKSurface.Create(new SKImageInfo((int)(Stage.Size.X * scale), (int)(Stage.Size.Y * scale)));
        surface.Canvas.Clear(SKColors.Magenta);
        surface.Canvas.Scale(scale);
        Stage.Draw(surface.Canvas);
        return surface.Snapshot();
    }

    static IEnumerable<Node> Shown(Node within) => within.Subtree().Where(node => node.IsShown);

    static IEnumerable<Node> Below(IEnumerable<Node> parents, string part)
    {
        string[] pieces = part.Split('#');
        string name = pieces[0];
        string? words = name.StartsWith(TextPrefix, StringComparison.Ordinal) ? name[TextPrefix.Length..].Tr() : null;
        var found = parents.SelectMany(parent => parent.Subtree().Skip(1))
            .Where(node => (words == null ? node.Name == name : node is Label label && label.Text == words) && node.IsShown)
            .Distinct();
        return pieces is [_, var place] && int.TryParse(place, out int number) ? found.Skip(number - 1).Take(1) : found;
    }
}
