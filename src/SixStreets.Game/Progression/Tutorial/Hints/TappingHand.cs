namespace SixStreets.Game.Progression;

/// <summary>A hand that presses again and again, with its fingertip on the node's position.</summary>
public sealed class TappingHand : Node
{
    const float HandSize = 170;

    /// <param name="held">The share of each press for which the finger stays down.</param>
    public TappingHand(double seconds = 0.9, float held = 0.3f) : base("Hand")
    {
        var ring = new Image("Effects/ring").Sized(HandSize, HandSize);
        var hand = Picture();
        this.Sized(0, 0).With(ring, hand).With(new Animator("Press").Loop("Press", seconds, t =>
        {
            float down = Math.Clamp(Math.Min(t, held + 0.15f - t) / 0.15f, 0, 1);
            (hand.Position, hand.Scale) = (new Vector2(24, -36) * (1 - down), new(1 - 0.12f * down));
            float spread = Math.Clamp((t - 0.15f) / (held + 0.2f), 0, 1);
            (ring.Scale, ring.Alpha) = (new(spread), 1 - spread * spread);
        }));
    }

    /// <summary>The hand alone, pivoted on its fingertip.</summary>
    public static Image Picture() => Icons.Image("hand", HandSize).Pivoted(new(39 / 96f, 1 - 5 / 96f));
}
