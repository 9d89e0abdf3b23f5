namespace SixStreets.Game.UI;

/// <summary>Spins its node about the upright axis, like a coin on a table.</summary>
public sealed class Rotate : Behaviour
{
    const float DegreesPerSecond = 100;

    float angle, width;

    protected override void OnFirstFrame() => width = Node.Scale.X;

    protected override void OnStep()
    {
        angle = (angle + DegreesPerSecond * Clock.Delta) % 360;
        Node.Scale = Node.Scale with { X = width * MathF.Cos(float.DegreesToRadians(angle)) };
    }
}
