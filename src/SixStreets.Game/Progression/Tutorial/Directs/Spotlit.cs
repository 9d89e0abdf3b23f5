namespace SixStreets.Game.Progression;

/// <summary>Holds the copy of a live node over its place, and on the screen even if the node itself is not.</summary>
public sealed class Spotlit : Node
{
    static readonly Rect screen = new(-Stage.Size / 2, Stage.Size / 2);

    public Spotlit(Node source)
    {
        Add(Copy = new Lookalike(source));
        EachStep(Follow);
    }

    public Lookalike Copy { get; }

    public void Follow()
    {
        if (!Copy.Original.IsAlive)
            return;
        Copy.Match();
        var area = Copy.CanvasBounds;
        Copy.Position += Vector2.Max(screen.Min - area.Min, Vector2.Zero) + Vector2.Min(screen.Max - area.Max, Vector2.Zero);
    }
}
