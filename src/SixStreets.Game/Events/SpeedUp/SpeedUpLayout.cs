/*
 * Lays out what the speed-up dialogs fill and bind: a picture carrying a hammer and the countdown,
 * the message, then both offers in one row.
 */
namespace SixStreets.Game.Events;

public sealed class SpeedUpLayout : DialogFrame
{
    public readonly SceneFrame picture = new(height: 400);
    public readonly TimerView time = new TimerView().Named("Time");
    public readonly Label body = new Label(TextStyles.Message).Named("Body");
    public readonly KitButton ad = Buttons.WatchAd().Named("Ad Button");
    public readonly PriceButton lollipops = Buttons.Price().Named("Lollipop Button");

    /// <summary>
    /// Field initialisers run before this body, so the column can already hold them.
    /// </summary>
    public SpeedUpLayout(string name) : base(name) =>
        Body = new Column(Theme.LargeGap)
        {
            picture.With(Icons.Image("hammer", 130).Floating().At(230, 10), time.Scaled(1.25f).OnCorner(Anchors.Bottom, -12)),
            new Box(new Insets(0, Theme.LargeGap, 0, 0)) { body.Stretched() },
            Buttons.Row(ad, lollipops),
        };
}
