namespace SixStreets.Game.Street;

/// <summary>The cat in the little plane, who heralds a sale over every shown street, from the bottom up.</summary>
public sealed class Ironmeow : Behaviour
{
    const float perRadian = 0.08f, radius = 40;
    const float Speed = 250, Crossing = 1200;

    float radian;

    public Ironmeow() => new IronmeowLayout().Add(this);

    /// <summary>Its street, counted from the bottom.</summary>
    public int index { get; private set; }

    public void StartFly() => FlyOnFloor();

    protected override void OnStep()
    {
        radian += perRadian;
        Node.Position = new(Node.X + Speed * Clock.Delta, MathF.Cos(radian) * radius);
        if (Node.X >= Crossing)
            EndFly();
    }

    void FlyOnFloor()
    {
        if (HouseController.Instance.GetFloorByIndex(index) is { } floor)
            Node.At(0, 0).Scaled(1.2f).SetParent(floor.flyingPoint);
        else
            Remove();
    }

    void EndFly()
    {
        if (++index < HouseController.Instance.GetFloorCount())
            FlyOnFloor();
        else
            Node.Destroy();
    }
}
