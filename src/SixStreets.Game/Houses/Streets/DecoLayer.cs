namespace SixStreets.Game.Houses;

/// <summary>A street's decorations behind, or in front of, its houses. Its first two children mark the room they have.</summary>
public sealed class DecoLayer : Node
{
    /// <summary>The height of the middle of a decoration that is <see cref="UsualHeight"/> tall. Saves hold it.</summary>
    public const float BaseLine = -244;

    public const float UsualHeight = 128;

    /// <summary>How far below the layer's origin every decoration has its foot.</summary>
    public const float FootDepth = UsualHeight / 2 - BaseLine;

    const float Reach = 480;

    public readonly Node leftUp = new Node("LeftUp").At(-Reach, BaseLine), rightDown = new Node("RightDown").At(Reach, BaseLine);

    public DecoLayer(string name) : base(name) => Add([leftUp, rightDown]);

    public IEnumerable<Node> Decorations => Children.Where(child => child != leftUp && child != rightDown);

    /// <summary>Adds a decoration with its foot on the ground, however tall it is.</summary>
    public void Stand(Node decoration, float x)
    {
        Add(decoration);
        decoration.Position = new(x, MiddleHeight(decoration.Height));
    }

    /// <summary>Where a decoration let go at x comes to stand. It may overhang a marker, if its middle does not.</summary>
    public Vector2 Settle(float x, Vector2 size) =>
        new(x > rightDown.X ? rightDown.X - size.X / 2 : x < leftUp.X ? leftUp.X + size.X / 2 : x, MiddleHeight(size.Y));

    static float MiddleHeight(float height) => BaseLine + (height - UsualHeight) / 2;
}
