namespace SixStreets.Engine.Animation;

/// <summary>Starts tweens on nodes. The last one to begin on a property stops the one before.</summary>
public static class Tweens
{
    internal const string ShakeProperty = "Shake";

    /// <summary>Every way of moving a node is one property, so that a move along x replaces a move along y.</summary>
    const string Place = nameof(Node.Position);

    static readonly List<Tween> all = [];

    static Tweens() => Statics.OnReset(all.Clear);

    extension(Node node)
    {
        public Tween MoveTo(Vector2 position, double seconds, Ease ease = Ease.Linear, double delay = 0) =>
            Change(node, Place, () => node.Position, to => node.Position = to, position, seconds, ease, delay);

        public Tween MoveToX(float x, double seconds, Ease ease = Ease.Linear, double delay = 0) =>
            Change(node, Place, () => node.X, to => node.X = to, x, seconds, ease, delay);

        public Tween MoveToY(float y, double seconds, Ease ease = Ease.Linear, double delay = 0) =>
            Change(node, Place, () => node.Y, to => node.Y = to, y, seconds, ease, delay);

        public Tween MoveToCanvas(Vector2 point, double seconds, Ease ease = Ease.Linear, double delay = 0) =>
            Change(node, Place, () => node.CanvasPosition, to => node.CanvasPosition = to, point, seconds, ease, delay);

        public Tween ScaleTo(Vector2 scale, double seconds, Ease ease = Ease.Linear, double delay = 0) =>
            Change(node, nameof(Node.Scale), () => node.Scale, to => node.Scale = to, scale, seconds, ease, delay);

        public Tween ScaleTo(float scale, double seconds, Ease ease = Ease.Linear, double delay = 0) =>
            node.ScaleTo(new Vector2(scale), seconds, ease, delay);

        public Tween RotateTo(float degrees, double seconds, Ease ease = Ease.Linear, double delay = 0) =>
            Change(node, nameof(Node.Rotation), () => node.Rotation, to => node.Rotation = to, degrees, seconds, ease, delay);

        public Tween FadeTo(float alpha, double seconds, Ease ease = Ease.Linear, double delay = 0) =>
            Change(node, nameof(Node.Alpha), () => node.Alpha, to => node.Alpha = to, alpha, seconds, ease, delay);

        /// <summary>Rattles the picture, less and less, without moving the node.</summary>
        public Tween Shake(Vector2 amount, double seconds, double delay = 0) => node.Animate(seconds, Ease.Linear, t =>
        {
            float phase = t * (float)seconds * 60;
            node.DrawOffset = amount * (1 - t) * new Vector2(MathF.Sin(phase), MathF.Cos(phase * 1.3f));
        }, delay, ShakeProperty);

        /// <summary>Any other change: <paramref name="apply"/> is given the eased progress, ending at exactly 1.</summary>
        /// <param name="property">Tweens that share this name on a node replace one another.</param>
        public Tween Animate(double seconds, Ease ease, Action<float> apply, double delay = 0, string? property = null) =>
            Start(new Tween(node, property, seconds, ease, delay, () => apply));

        /// <summary>Whether a tween is changing the node's position, or waiting to.</summary>
        public bool IsMoving => all.Exists(tween => tween.Node == node && tween.IsRunning && tween.Property == Place);

        /// <summary>Stops the node's tweens where they are, without completing them.</summary>
        public void StopTweens()
        {
            foreach (var tween in all)
            {
                if (tween.Node == node)
                    tween.Stop();
            }
        }
    }

    internal static void Step()
    {
        for (int i = 0, count = all.Count; i < count; i++)
        {
            try
            {
                all[i].Step();
            }
            catch (Exception fault)
            {
                all[i].Stop();
                Log.Fault(fault);
            }
        }
        all.RemoveAll(static tween => !tween.IsRunning);
    }

    internal static void StopRivalsOf(Tween winner)
    {
        foreach (var tween in all)
        {
            if (tween.Node == winner.Node && tween.Property != null && tween.Property == winner.Property && tween.HasBegun)
                tween.Stop();
        }
    }

    static Tween Start(Tween tween)
    {
        all.Add(tween);
        tween.Step();
        return tween;
    }

    static Tween Change(
        Node node, string property, Func<Vector2> get, Action<Vector2> set, Vector2 to,
        double seconds, Ease ease, double delay) =>
        Start(new Tween(node, property, seconds, ease, delay, () =>
        {
            var from = get();
            return t => set(t == 1 ? to : from + (to - from) * t);
        }));

    static Tween Change(
        Node node, string property, Func<float> get, Action<float> set, float to, double seconds, Ease ease, double delay) =>
        Change(node, property, () => new Vector2(get()), value => set(value.X), new Vector2(to), seconds, ease, delay);
}
