namespace SixStreets.Game.Shop;

/// <summary>A row of the shop table that the package table replaced. It is still loaded, and nothing is sold from it.</summary>
/// <param name="Icons">The main item's picture, then those of BL2, BL1, BR1, BR2 and the middle.</param>
/// <param name="Counts">The main item's count, then those of BL2, BL1, BR1 and BR2.</param>
public sealed record HKDShopItem(
    int id, string name, string description, string productID, string iOSProductID, string sprite, float price,
    string itemA, string itemB, int limited, int limitTime, int isForNew, IReadOnlyList<string> Icons, string promote,
    IReadOnlyList<string> Counts, int discount, string bannerMaterialType, int Pettern, int IsNewIapType,
    string Loliipops, string MaterialBonus, string PackageDetailBG)
{
    public static List<HKDShopItem> LoadFromCsv() => Table.Read("shop/retired/items.csv", row => new HKDShopItem(
        row.Int(0), row.Text(1), row.Text(2), row.Text(3), row.Text(4), row.Text(5), row.Float(6),
        row.Text(7), row.Text(8), row.Int(9), row.Int(10), row.Int(11),
        [.. Enumerable.Range(12, 6).Select(row.Text)], row.Text(18),
        [.. Enumerable.Range(19, 5).Select(row.Text)], row.Int(24), row.Text(25), row.Int(27), row.Int(28),
        row.Text(29), row.Text(30), row.Text(31)));
}

/// <summary>A record that never had anything in it; its key may still stand in a save.</summary>
public sealed class BoughtInfo
{
    static readonly SavedRecord<BoughtInfo> saved = new("BoughtInfo");

    public static BoughtInfo? Load() => saved.Read();

    public void Save() => saved.Write(this);
}
