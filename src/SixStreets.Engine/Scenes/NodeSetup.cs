namespace SixStreets.Engine.Scenes;

/// <summary>Chainable setters, so that a layout can be one nested expression.</summary>
public static class NodeSetup
{
    extension<T>(T node) where T : Node
    {
        public T Named(string name) => node.Set(n => n.Name = name);

        public T At(float x, float y) => node.Set(n => n.Position = new(x, y));

        /// <summary>An axis that is left out stays as big as the content.</summary>
        public T Sized(float? width = null, float? height = null)
        {
            if (width is { } w)
                node.Width = w;
            if (height is { } h)
                node.Height = h;
            return node;
        }

        /// <summary>Puts the node's own <paramref name="point"/> on the parent's, moved by (x, y).</summary>
        public T Anchored(Vector2 point, float x = 0, float y = 0) => node.Set(n => n.Anchor = n.Pivot = point).At(x, y);

        public T Pivoted(Vector2 point) => node.Set(n => n.Pivot = point);

        /// <summary>Fills the parent, less a margin.</summary>
        public T Stretched(Insets margin = default) => node.Stretched(Axes.Both, margin);

        public T Stretched(Axes axes, Insets margin = default) => node.Set(n => (n.Stretch, n.Margin) = (axes, margin));

        public T Growing(float share = 1) => node.Set(n => n.Grow = share);

        public T Floating() => node.Set(n => n.Floats = true);

        public T Scaled(float factor) => node.Set(n => n.Scale = new(factor));

        public T Hidden() => node.Set(n => n.Active = false);

        /// <summary>Keeps the pointer from whatever lies behind.</summary>
        public T Blocking() => node.Set(n => n.TakesTaps = true);

        public T Masking(float radius = 0) => node.Set(n => (n.Masks, n.MaskRadius) = (true, radius));

        public T With(params IEnumerable<Node> children) => node.Set(n => n.Add(children));

        public T With(Behaviour behaviour) => node.Set(n => n.Add(behaviour));

        public T Set(Action<T> change)
        {
            change(node);
            return node;
        }
    }
}
