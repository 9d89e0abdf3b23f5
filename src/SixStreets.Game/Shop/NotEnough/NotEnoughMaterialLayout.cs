namespace SixStreets.Game.Shop;

public sealed class NotEnoughMaterialLayout : DialogFrame
{
    public readonly Counter missing = new Counter(ResourceCode.Wood).Named("Missing").Sized(300);
    public readonly Counter paying = new Counter(ResourceCode.Lollipops).Named("Paying").Sized(300);
    public readonly ScrollList packages = new ScrollList().Sized(height: 1010);
    public readonly Node tip, exchangeView, packageView;

    readonly ScrollView offers = new ScrollView(new Row(14, new(4, 8)), ScrollStart.Left).Named("Offers").Sized(height: 450);

    public NotEnoughMaterialLayout() : base("Not Enough Material", width: 1000)
    {
        tip = new Well
        {
            new Row(Theme.Gap)
            {
                Icons.Image("learning", Icons.Large),
                new Label(TextStyles.Paragraph, "SHOP_TIP_LEARNING_POINTS").Growing(),
            },
        }.Named("Tip");
        Body = new Column
        {
            (exchangeView = new Column(Theme.Gap)
            {
                new Well { new Row(Theme.Gap) { paying, new Image("Kit/Goods/trade_arrow").Sized(height: 64), missing } },
                offers,
                new Label(TextStyles.Note, "SHOP_EXCHANGE_NOTE"),
            }),
            (packageView = new Column(Theme.Gap) { tip, packages }),
        };
    }

    public void AddUpperScrollViewItem(IEnumerable<ExchangeItem> items, Action<ExchangeItem> chosen)
    {
        offers.Content.ReplaceChildren(items.Select(offer =>
        {
            var slot = new OfferSlot();
            slot.Show(offer);
            slot.buy.Bind(() => chosen(offer));
            return new Card(ShopArt.ToneOf(offer.item.Code).Pale) { Padding = new(0, 14, 0, 30) }.Sized(294).With(slot);
        }));
        offers.Offset = 0;
    }
}
