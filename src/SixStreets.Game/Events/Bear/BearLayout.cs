namespace SixStreets.Game.Events;

/// <summary>A point at the bear's feet. Its children are drawn small, for the whole is enlarged.</summary>
public sealed class BearLayout : Node
{
    const float Enlargement = 2.5f, FigureScale = 0.44f;

    public readonly Figure figure = new Figure(Rigs.Bear, "en001").Scaled(FigureScale);
    public readonly Button button = new Button("Bear") { Springiness = 0 }.Sized(150, 150).Anchored(Anchors.Bottom);

    int rewardsShown;

    public BearLayout() : base("Bear God") => this.Scaled(Enlargement).With(
        Effects.Halo(200).At(0, 70),
        figure,
        Effects.Twinkle(400).Scaled(1 / Enlargement).At(0, 70),
        button);

    public void Face(bool left) => figure.Scale = new(left ? -FigureScale : FigureScale, FigureScale);

    public void ShowReward(Reward reward)
    {
        Effects.Hit(this).Scaled(1 / Enlargement).At(0, 44);
        // Quick taps fan out, so that each amount can be read.
        float drift = (rewardsShown++ % 3 - 1) * 110;
        Add(new BearReward(reward, drift).Scaled(1 / Enlargement));
    }
}
