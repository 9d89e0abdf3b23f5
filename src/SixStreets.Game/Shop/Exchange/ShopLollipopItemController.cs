/*
 * Wraps the picture and price of one Lollipop row in a button, whose tap opens the package shop
 * and looks there for the card with the same ProductID.
 */
namespace SixStreets.Game.Shop;

/// <summary>A lollipop pack and its price. It buys nothing; a tap leads to the stall that sells it.</summary>
public sealed class ShopLollipopItemController : Box
{
    public readonly Image banner = new Image().Sized(190, 190);
    public readonly Label priceText = new(TextStyles.Heading);

    public ShopLollipopItemController(Lollipop data)
    {
        this.data = data;
        banner.Sprite = ShopArt.Load(data.Sprite);
        priceText.Text = Purchases.PriceText(data.ProductID, data.Price);
        var card = new Card(Tone.Premium.Pale, gap: 0) { banner, priceText };
        Add(Buttons.Around(card, data.Name).Stretched().Set(button => button.Bind(() => GoToStall(data.ProductID))));
    }

    public Lollipop data { get; }

    static void GoToStall(string productId)
    {
        MenuUIController.Instance.OpenPanel(MenuPage.Shop, MenuTabs.PlimbShop);
        var page = PlimbShopController.Instance.Page;
        // The tab is already open by now, so a product without a card on the page still leads to
        // the shop, only without scrolling.
        if (page.Find(productId) is { } pack)
            page.CentreOn(pack);
    }
}
