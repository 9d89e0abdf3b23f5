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
