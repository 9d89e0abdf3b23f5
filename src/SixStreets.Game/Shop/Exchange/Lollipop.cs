namespace SixStreets.Game.Shop;

/// <summary>A row of the lollipop table. It only advertises: the packs themselves are rows of the package table.</summary>
/// <param name="Sprite">The name of its picture.</param>
public sealed record Lollipop(
    int id, string Name, string Description, string ProductID, string IOSProductID, string Sprite, long Price, string Item)
{
    public static List<Lollipop> LoadFromCsv() => Table.Read("shop/lollipops.csv", row =>
        new Lollipop(row.Int(0), row.Text(1), row.Text(2), row.Text(3), row.Text(4), row.Text(5), row.Long(6), row.Text(7)));
}

/// <summary>A lollipop pack and its price. It buys nothing; a tap leads to the stall that sells it.</summary>
public sealed class ShopLollipopItemController : Box
{
    public ShopLollipopItemController(Lollipop data)
    {
        var card = new Card(Tone.Premium.Pale, gap: 0)
        {
            new Image(ShopArt.Load(data.Sprite)).Sized(190, 190),
            new Label(TextStyles.Heading) { Text = $"HKD {((Amount)data.Price).Display}" },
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
