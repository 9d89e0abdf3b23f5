namespace SixStreets.Game.MiniGame;

// For a canvas that follows the screen's pixels. Ours has a fixed size, so no scene holds these.

/// <summary>Makes its node as big as the screen.</summary>
public sealed class BoardSizeController(Vector2 screen) : Behaviour
{
    protected override void OnFirstFrame() => Node.Size = screen;
}

/// <summary>Makes the screen's size the one that its canvas node is laid out for.</summary>
public sealed class SizeController(Vector2 screen) : Behaviour
{
    public float screenWidth => screen.X;

    public float screenHeight => screen.Y;

    protected override void OnCreated() => Node.Size = screen;
}
