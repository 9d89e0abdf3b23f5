/*
 * Lays out the air drop dialog. The constructor builds the scene, the texts and both button rows;
 * Show then fits them to one drop and must run before each opening, as the layout is reused. The
 * controller sets the message and the timer and binds the buttons.
 */
namespace SixStreets.Game.Events;

/// <summary>A crate swinging under its parachute, what is in it, and the time until the wind takes it.</summary>
public sealed class AirDropLayout : DialogFrame
{
    public readonly Label contentText = new Label(TextStyles.Message).Named("Content");
    public readonly AmountView reward = new AmountView(style: TextStyles.Headline, justify: Align.Centre).Named("Reward");
    public readonly TimerView timerText = new TimerView().Named("Timer");
    public readonly KitButton noButton = Buttons.Cancel("EVENT_NO_THANKS").Named("No Button");
    public readonly KitButton adsGetButton = Buttons.WatchAd().Named("Ads Get Button");
    public readonly KitButton getButton = Buttons.Reward().Named("Get Button");

    readonly Image parachute = new Image().Anchored(Anchors.Top, y: -22);
    readonly Image cargo = new Image().Sized(70, 70).Anchored(Anchors.Bottom, y: 33);
    /// <summary>
    /// After Show one of the two is active: refuse or watch for an ad drop, a plain take button
    /// otherwise.
    /// </summary>
    readonly Row adsButtonGroup, noAdsButtonGroup;

    public AirDropLayout() : base("Air Drop Event Dialog", "AIR_DROP_EVENT_TITLE")
    {
        Body = new Column(Theme.Gap)
        {
            new SceneFrame(height: 520)
            {
                SceneFrame.Clipped(Effects.Halo(640).At(0, -110), parachute.With(cargo)),
                timerText.InCorner(Anchors.BottomRight, 22),
            },
            contentText,
            new Well { reward },
            (adsButtonGroup = Buttons.Row(noButton, adsGetButton)),
            (noAdsButtonGroup = Buttons.Row(getButton)),
        };
        // The crate is a child of the parachute, so it swings along.
        parachute.Swaying(5, 3.2);
    }

    public void Show(Reward contents, bool isAds)
    {
        parachute.Sprite = Sprites.Load("Events/parachute", isAds ? "canopy=#5AA9E6 shade=#3B7FC0" : "canopy=#F2705F");
        // Showing the reward also yields its icon, so crate and amount carry the same picture.
        cargo.Sprite = reward.Show(contents).Icon.Sprite;
        (adsButtonGroup.Active, noAdsButtonGroup.Active) = (isAds, !isAds);
    }
}
