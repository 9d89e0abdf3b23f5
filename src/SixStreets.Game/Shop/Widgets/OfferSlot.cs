namespace SixStreets.Game.Shop;

/// <summary>One offer: its goods before a glow, how much it is, and its price.</summary>
public sealed class OfferSlot : Column
{
    public readonly Image glow = new Image().Sized(236, 236), picture = new Image().Sized(250, 250);
    public readonly Label amount = new(TextStyles.Button), unit = new Label(TextStyles.OnColor).Hidden();
    public readonly PriceButton buy = Buttons.Price().Named("Buy").Sized(264, 104);

    public OfferSlot() : base(gap: 26)
    {
        var caption = new Row(8, across: Align.End) { amount, unit }.Named("Amount").Anchored(Anchors.Bottom, y: -10);
        this.With(new Node { glow, picture, caption }.Sized(height: 244), buy);
    }

    /// <summary>An offer paid for with another resource.</summary>
    public void Show(ExchangeItem offer)
    {
        Name = offer.name;
        (glow.Sprite, picture.Sprite, amount.Text) = (ShopArt.Glow(offer.item.Code), offer.Icon, offer.item.Amount.Display);
        buy.Show(offer.price.Code, offer.price.Amount);
    }
}
