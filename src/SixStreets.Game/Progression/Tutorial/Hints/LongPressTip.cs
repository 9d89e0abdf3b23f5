namespace SixStreets.Game.Progression;

/// <summary>Laid over a house, it asks for a hold rather than a tap.</summary>
public sealed class LongPressTip : Node
{
    public LongPressTip() : base("Long Press Tip") => this.Set(n => n.TapsPassThrough = true).With(
        new SpeechBubble { new Label(TextStyles.Name, "TUTOR_HOLD") }.Anchored(Anchors.Top, 0, 30).Pivoted(Anchors.Bottom),
        new TappingHand(seconds: 1.8, held: 0.65f).At(30, -50));
}
