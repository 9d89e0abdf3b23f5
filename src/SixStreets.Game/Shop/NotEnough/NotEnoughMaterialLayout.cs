/*
 * Keeps both faces of the dialog in one body: newUI with two counters and a sideways row of
 * offers, oldUI with the tip and the package list. The controller makes one of them active at each
 * opening. The offers are rebuilt for each material, while the package cards stay in their list.
 */
namespace SixStreets.Game.Shop;

public sealed class NotEnoughMaterialLayout : DialogFrame
{
    /// <summary>
    /// Wood and Lollipops are only starting values; the controller sets the icons and texts of both
    /// counters for the material in question.
    /// </summary>
    public readonly Counter missing = new Counter(ResourceCode.Wood).Named("Missing").Sized(300);
    public readonly Counter paying = new Counter(ResourceCode.Lollipops).Named("Paying").Sized(300);
    public readonly ScrollList packages = new ScrollList().Sized(height: 1010);
    public readonly Node tip;

    /// <summary>The exchanges of a material for the one below it, and the packages for any other lack.</summary>
    public readonly Node newUI, oldUI;

    readonly ScrollView scrollRect =
        new ScrollView(new Row(14, new(4, 8)), ScrollStart.Left).Named("Offers").Sized(height: 450);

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
        // The two faces are assigned inside the initialiser, so the fields and the tree hold the
        // same nodes. The tip has to exist before this, since oldUI takes it in.
        Body = new Column
        {
            (newUI = new Column(Theme.Gap)
            {
                new Well { new Row(Theme.Gap) { paying, new Image("Kit/Goods/trade_arrow").Sized(height: 64), missing } },
                scrollRect,
                new Label(TextStyles.Note, "SHOP_EXCHANGE_NOTE"),
            }),
            (oldUI = new Column(Theme.Gap) { tip, packages }),
        };
    }

    public void AddUpperScrollViewItem(IEnumerable<ExchangeItem> items, Action<ExchangeItem> chosen)
    {
        scrollRect.Content.ReplaceChildren(items.Select(offer =>
        {
            var slot = new OfferSlot();
            slot.Show(offer);
            // Each slot's button captures its own offer, so the handler learns which one was
            // tapped.
            slot.buy.Bind(() => chosen(offer));
            return new Card(ShopArt.ToneOf(offer.item.Code).Pale) { Padding = new(0, 14, 0, 30) }.Sized(294).With(slot);
        }));
        scrollRect.Offset = 0;
    }
}
