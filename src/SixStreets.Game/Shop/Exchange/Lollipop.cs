namespace SixStreets.Game.Shop;

/// <summary>A row of the lollipop table. It only advertises: the packs themselves are rows of the package table.</summary>
/// <param name="Sprite">The name of its picture.</param>
public sealed record Lollipop(
    int id, string Name, string Description, string ProductID, string IOSProductID, string Sprite, long Price, string Item)
{
    public static List<Lollipop> LoadFromCsv() => Table.Read("shop/lollipops.csv", row =>
        new Lollipop(row.Int(0), row.Text(1), row.Text(2), row.Text(3), row.Text(4), row.Text(5), row.Long(6), row.Text(7)));
}
