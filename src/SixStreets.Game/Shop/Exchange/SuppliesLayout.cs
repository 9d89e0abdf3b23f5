namespace SixStreets.Game.Shop;

/// <summary>The shop's second tab: the exchange stalls, and under them the lollipops that pay for the first of these.</summary>
public sealed class SuppliesLayout : Node
{
    public readonly Column stalls = new(ScrollList.Gap);
    public readonly Row lollipops = new(ScrollList.Gap);

    public SuppliesLayout() : base("Supplies")
    {
        var list = new ScrollList().Stretched();
        list.Content.With(stalls, new Label(TextStyles.Heading, "SHOP_NEED_LOLLIPOPS").Sized(height: 72), lollipops);
        this.Stretched().With(list);
    }
}
