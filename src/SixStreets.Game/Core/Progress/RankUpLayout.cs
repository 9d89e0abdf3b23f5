namespace SixStreets.Game.Core;

public sealed class RankUpLayout : OverlayFrame
{
    public readonly Label rank;
    public readonly Button dismiss;

    readonly Node star;

    public RankUpLayout() : base("Rank Up Panel")
    {
        dismiss = AddBackgroundButton();
        Content.Add(new Column(Theme.LargeGap)
        {
            new Node
            {
                Effects.Halo(1000),
                Icons.Image("star", 150).At(-330, -110).Set(side => side.Rotation = 18),
                Icons.Image("star", 150).At(330, -110).Set(side => side.Rotation = -18),
                (star = Icons.Image("rank", 500).With(rank = new Label(TextStyles.Banner).Named("Rank").Scaled(1.6f).At(0, -16))),
                Effects.Twinkle(760),
            }.Sized(Theme.DialogWidth, 500),
            new Ribbon("RANK_UP_TITLE", Tone.Reward).Scaled(1.2f),
            new Label(TextStyles.Button.Wrapped(), "RANK_UP_TEXT"),
            new Label(TextStyles.SmallOnColor, "COMMON_TAP_TO_CONTINUE"),
        }.Sized(Theme.DialogWidth));
    }

    public void Celebrate()
    {
        star.Scaled(0.3f).ScaleTo(1, 0.9, Ease.OutElastic);
        Effects.Confetti(this).At(0, 200);
    }
}
