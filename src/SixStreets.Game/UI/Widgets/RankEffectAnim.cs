namespace SixStreets.Game.UI;

/// <summary>A star or a coin that flies to where it is counted, and bursts there.</summary>
public sealed class RankEffectAnim : Image
{
    const double FlightSeconds = 0.6, LingerSeconds = 0.2;
    const float FinishScale = 1.5f;

    public RankEffectAnim(Sprite? icon) : base(icon) => this.Named("Rank Effect").Sized(72, 72);

    public void RankAddEffect(Node target) => this.MoveToCanvas(target.CanvasBounds.Centre, FlightSeconds, Ease.InSine).Then(() =>
    {
        Effects.Sparkles(Parent!, width: 100).Scaled(FinishScale).CanvasPosition = CanvasPosition;
        this.ScaleTo(0, LingerSeconds).Then(Destroy);
    });
}
