namespace SixStreets.Playtest;

/// <summary>
/// Chooses what to press, favouring what has been pressed least, so that a long list does not drown a lone button.
/// </summary>
public sealed class Curiosity(Random random)
{
    readonly Dictionary<string, int> presses = [];

    /// <summary>Something within reach, and where to press it; null if there is nothing.</summary>
    public (Node Node, Vector2 Point)? Choose(Func<Node, bool>? allowed = null)
    {
        var kinds = Sight.Pressables().Where(node => allowed?.Invoke(node) ?? true).GroupBy(KindOf);
        foreach (var kind in kinds.OrderBy(kind => Reluctance(kind.Key)))
        {
            foreach (var node in kind.OrderBy(_ => random.Next()))
            {
                if (!Sight.IsOnScreen(node) || Sight.TapPoint(node) is not { } point)
                    continue;
                presses[kind.Key] = presses.GetValueOrDefault(kind.Key) + 1;
                return (node, point);
            }
        }
        return null;
    }

    /// <summary>The rows of a list are one kind: their paths differ only in numbers.</summary>
    static string KindOf(Node node) => string.Concat(node.Path.Where(letter => !char.IsAsciiDigit(letter)));

    /// <summary>The least of these draws falls to each kind in proportion to 1 / (1 + its presses).</summary>
    double Reluctance(string kind) => -Math.Log(1 - random.NextDouble()) * (1 + presses.GetValueOrDefault(kind));
}
