namespace SixStreets.Game.Shop;

/// <summary>An offer of a material for the resource below it. The table keeps them in threes, by material.</summary>
/// <param name="name">A term.</param>
public sealed record ExchangeItem(int id, string name, string icon, Reward price, Reward item)
{
    public Sprite? Icon => ShopArt.Load(icon);

    public static List<ExchangeItem> LoadFromCsv() => Table.Read("shop/exchanges.csv", row =>
        new ExchangeItem(row.Int(0), row.Text(1), row.Text(2), row.Reward(3), row.Reward(4)));

    /// <summary>Asks the player to confirm the trade.</summary>
    public void Propose() => PlimbShopController.OpenExchangeMaterialDialog(price, item);
}
