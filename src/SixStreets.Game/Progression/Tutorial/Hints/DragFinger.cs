namespace SixStreets.Game.Progression;

/// <summary>Shows the mini game's first drag, over and over, until the mini game hides it.</summary>
public sealed class DragFinger : Node
{
    public DragFinger() : base("Drag Finger")
    {
        var hand = TappingHand.Picture();
        this.Stretched().With(hand).With(new Animator("Drag").Loop("Drag", 1.6, t =>
        {
            float way = Math.Clamp((t - 0.2f) / 0.5f, 0, 1);
            hand.CanvasPosition = Vector2.Lerp(From, To, way * way * (3 - 2 * way));
            hand.Alpha = Math.Clamp(Math.Min(t, 1 - t) / 0.12f, 0, 1);
        }));
    }

    /// <summary>On the canvas.</summary>
    public Vector2 From { get; set; } = new(60, -200);

    public Vector2 To { get; set; } = new(180, -200);
}
