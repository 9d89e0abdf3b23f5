namespace SixStreets.Game.Events;

/// <summary>The decoration on sale, how many the player has, its two prices and the time that the offer still runs.</summary>
public sealed class DecoOfferLayout : DialogFrame
{
    public readonly Image itemImage = new Image().Sized(440, 320).Anchored(Anchors.Bottom, y: 44);
    public readonly TimerView countDownText = new TimerView().Named("Timer");
    public readonly Label nameText = new Label(TextStyles.Name.Left()).Named("Name");
    public readonly Label descText = new Label(TextStyles.Body.Left()).Named("Description");

    /// <summary>For a decoration without a description, whose two lines are then its copies and its popularity.</summary>
    public readonly Column figureIcons = new(gap: 4) { Icons.Image("chest", 42), Icons.Image("heart", 42) };

    public readonly SalePrice price = new();
    public readonly KitButton cancel = Buttons.Cancel("EVENT_NO_THANKS").Named("No Button").Tall();
    public readonly PriceButton buy = Buttons.Price("COMMON_BUY").Named("Buy Button");

    public DecoOfferLayout() : base("On Sale Deco Dialog", "DECO_EVENT_TITLE") =>
        Body = new Column(Theme.Gap)
        {
            new SceneFrame(height: 460)
            {
                SceneFrame.Clipped(Effects.Halo(620), itemImage),
                countDownText.InCorner(Anchors.BottomRight, 22),
            },
            new Well { new Row(Theme.Gap) { nameText.Growing(), descText.With(figureIcons.InCorner(Anchors.Left, 0)) } },
            price,
            Buttons.Row(cancel, buy),
        };
}
