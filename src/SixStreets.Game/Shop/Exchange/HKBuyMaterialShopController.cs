namespace SixStreets.Game.Shop;

/// <summary>The shop's stalls of material exchanges, three offers to a stall.</summary>
public sealed class HKBuyMaterialShopController() : Controller<HKBuyMaterialShopController, SuppliesLayout>(new())
{
    public IReadOnlyList<ExchangeItem> exchangeItems { get; private set; } = [];

    /// <summary>A last group of fewer than three leaves its spare slots out.</summary>
    public static Stall MakeStall(IReadOnlyList<ExchangeItem> offers)
    {
        var stall = new Stall();
        stall.Dress(offers[0].item.Code);
        foreach (var (k, slot) in stall.slots.Index())
        {
            slot.Active = k < offers.Count;
            if (!slot.Active)
                continue;
            slot.Show(offers[k]);
            slot.buy.Bind(offers[k].Propose);
        }
        return stall;
    }

    protected override void OnCreated() => exchangeItems = ExchangeItem.LoadFromCsv();

    protected override void OnFirstFrame() => Layout.stalls.Add(exchangeItems.Chunk(3).Select(MakeStall));
}
