namespace SixStreets.Game.Shop;

/// <summary>A market stall with three offers on its counter, under an awning in the colour of what it sells.</summary>
public sealed class Stall : Node
{
    public readonly IReadOnlyList<OfferSlot> slots = [new(), new(), new()];

    readonly Image booth = new Image { KeepsAspect = false }.Stretched();
    readonly Pill sign = new Pill("", Tone.Paper, height: 68).Anchored(Anchors.Top, y: -8);

    public Stall() : base("Stall") =>
        this.Sized(height: 510).With(
            booth,
            sign,
            new Row(padding: new(40, 0, 40, 26), across: Align.End) { slots.Select(slot => slot.Growing()) }.Stretched());

    public void Dress(ResourceCode goods)
    {
        booth.Sprite = ShopArt.ToneOf(goods).Paint("Goods/stall");
        sign.Label.Term = goods == ResourceCode.Buff ? "SHOP_STALL_BUFFS" : goods.NameTerm;
    }
}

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
