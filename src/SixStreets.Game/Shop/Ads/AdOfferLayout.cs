/*
 * Builds the body of the ad offer dialog: a pale well with the reward icon among its effects, the
 * message, and a row of two buttons. AdsRewardDialogController sets the icon and text at each
 * opening and binds the buttons once.
 */
namespace SixStreets.Game.Shop;

public sealed class AdOfferLayout : DialogFrame
{
    public readonly Image rewardIcon = new Image().Sized(220, 220);
    public readonly Label contentText = new Label(TextStyles.Message).Named("Message");
    public readonly KitButton adsButton = Buttons.WatchAd().Named("Watch Ad");
    public readonly KitButton noButton = Buttons.Cancel("COMMON_LATER").Named("No");

    public AdOfferLayout() : base("Ad Offer Dialog", "ADS_REWARD_DIALOG_TITLE") =>
        Body = new Column(Theme.LargeGap)
        {
            new Well(Tone.Reward.Pale)
            {
                new Node { Effects.Halo(420), rewardIcon, Effects.Twinkle(320) }.Sized(height: 290).Masking(),
            },
            contentText,
            Buttons.Row(noButton, adsButton),
        };
}
