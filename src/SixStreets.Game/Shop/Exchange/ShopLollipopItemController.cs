namespace SixStreets.Game.Shop;

/// <summary>A lollipop pack and its price. It buys nothing; a tap leads to the stall that sells it.</summary>
public sealed class ShopLollipopItemController : Box
{
    public ShopLollipopItemController(Lollipop data)
    {
        var card = new Card(Tone.Premium.Pale, gap: 0)
        {
            new Image(ShopArt.Load(data.Sprite)).Sized(190, 190),
            new Label(TextStyles.Heading) { Text = Purchases.PriceText(data.ProductID, data.Price) },
        };
        Add(Buttons.Around(card, data.Name).Stretched().Set(button => button.Bind(() => GoToStall(data.ProductID))));
    }

    static void GoToStall(string productId)
    {
        MenuUIController.Instance.OpenPanel(MenuPage.Shop, MenuTabs.PlimbShop);
        var page = PlimbShopController.Instance.Page;
        if (page.Find(productId) is { } pack)
            page.CentreOn(pack);
    }
}
