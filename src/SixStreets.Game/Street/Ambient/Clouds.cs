namespace SixStreets.Game.Street;

/// <summary>Sends clouds drifting across its node, one way or the other.</summary>
public sealed class Clouds : Behaviour
{
    /// <summary>The two ends of the sky, out of sight. They differ in height, so that clouds pass one another.</summary>
    static readonly Vector2 XLeft = new(-680, 175), XRight = new(680, 115);

    readonly Sprite?[] sprites = [.. Enumerable.Range(1, 4).Select(number => Sprites.Load($"Street/cloud_{number}"))];

    public void RandomCloud()
    {
        bool fromLeft = Rng.Source.NextSingle() <= 0.5f;
        var cloud = new Image(Rng.Pick(sprites))
        {
            Name = "Cloud",
            Position = fromLeft ? XLeft : XRight,
            Scale = new(fromLeft ? -1 : 1, 1),
        };
        Node.Add(cloud);
        cloud.MoveToX((fromLeft ? XRight : XLeft).X, Rng.Range(15f, 25f)).Then(cloud.Destroy);
        CallLater(Rng.Range(5f, 10f), RandomCloud);
    }

    protected override void OnEnabled() => CallLater(Rng.Range(1f, 3f), RandomCloud);

    protected override void OnDisabled() => StopAllRoutines();
}
