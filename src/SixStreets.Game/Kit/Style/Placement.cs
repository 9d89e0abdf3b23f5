namespace SixStreets.Game.Kit;

/// <summary>Ways of placing a node that recur in the game's layouts.</summary>
public static class Placement
{
    /// <summary>The nodes with a separator between each two.</summary>
    public static IEnumerable<Node> Between(this IEnumerable<Node> nodes, Func<Node> separator) =>
        nodes.SelectMany((node, index) => index == 0 ? [node] : new[] { separator(), node });

    extension<T>(T node) where T : Node
    {
        /// <summary>Centres a badge on a corner of its parent, so far inside it, and out of the parent's layout.</summary>
        public T OnCorner(Vector2 corner, float inset = 12) =>
            node.Floating().Set(n => (n.Anchor, n.Position) = (corner, (Anchors.Centre - corner) * 2 * inset));

        /// <summary>Tucks a node wholly inside a corner or edge of its parent, and out of the parent's layout.</summary>
        public T InCorner(Vector2 corner, float inset = 16) =>
            node.Floating().Anchored(corner).Set(n => n.Position = (Anchors.Centre - corner) * 2 * inset);

        /// <summary>Lies over the whole of its parent, padding and all.</summary>
        public T Covering(Insets margin = default) => node.Floating().Stretched(margin);
    }
}
