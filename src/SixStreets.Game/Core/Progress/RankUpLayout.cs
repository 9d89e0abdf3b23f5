/*
 * Lays out the celebration of a new rank in its constructor and plays the animation in Celebrate,
 * while RankUpPanelController fills in the rank, binds the dismiss button and calls Celebrate
 * after each Show.
 */
namespace SixStreets.Game.Core;

public sealed class RankUpLayout : OverlayFrame
{
    public readonly Label rank;
    public readonly Button dismiss;

    readonly Node star;

    public RankUpLayout() : base("Rank Up Panel")
    {
        rank = new Label(TextStyles.Banner).Named("Rank").Scaled(1.5f).At(0, 26);
        dismiss = AddBackgroundButton();
        Content.Add(new Column(Theme.LargeGap)
        {
            new Node
            {
                Effects.Halo(1000),
                Icons.Image("star", 130).At(-320, -120).Set(side => side.Rotation = 18),
                Icons.Image("star", 130).At(320, -120).Set(side => side.Rotation = -18),
                (star = new Image("Core/rank_star") { rank }),
                Effects.Twinkle(760),
            }.Sized(Theme.DialogWidth, 550),
            new Ribbon("RANK_UP_TITLE").Sized(600).Scaled(1.2f),
            new Label(TextStyles.Button.Wrapped(), "RANK_UP_TEXT"),
            new Label(TextStyles.SmallOnColor, "COMMON_TAP_TO_CONTINUE"),
        }.Sized(Theme.DialogWidth));
    }

    public void Celebrate()
    {
        // Set back to 0.3 first, so the star springs up from small even if the panel is already
        // showing. The rank label is its child and grows with it.
        star.Scaled(0.3f).ScaleTo(1, 0.9, Ease.OutElastic);
        Effects.Confetti(this).At(0, 200).SendToBack();
    }
}
