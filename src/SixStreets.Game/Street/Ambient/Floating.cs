namespace SixStreets.Game.Street;

/// <summary>Bobs its node about the place where it first stood.</summary>
public sealed class Floating : Behaviour
{
    Vector2 oldPos;

    public float radian { get; set; }

    /// <summary>How far the wave moves on in one step.</summary>
    public float perRadian { get; init; } = 0.03f;

    public float radius { get; init; } = 20;

    protected override void OnFirstFrame() => oldPos = Node.Position;

    protected override void OnStep()
    {
        radian = (radian + perRadian) % MathF.Tau;
        Node.Position = oldPos + new Vector2(0, MathF.Cos(radian) * radius);
    }
}
