namespace SixStreets.Game.Shop;

/// <summary>A row of the pass table: so many days for a price.</summary>
public sealed record PomoraPass(int id, string name, string productID, string iosproductID, int price, Reward item)
{
    public int Days => item.Amount.ToInt();

    public static List<PomoraPass> LoadFromCsv() => Table.Read("shop/pass.csv", row =>
        new PomoraPass(row.Int(0), row.Text(1), row.Text(2), row.Text(3), row.Int(4), row.Reward(5)));
}

/// <summary>One thing that the pass gives. The title and the text are terms.</summary>
/// <param name="Name">The name of its button.</param>
public sealed record PassBenefit(string Name, string Title, string Text)
{
    public static IReadOnlyList<PassBenefit> All { get; } =
    [
        new("MainMission", "POMORAPASS_BENEFIT_1", "POMORAPASS_CONDITION_1"),
        new("RankReward", "POMORAPASS_BENEFIT_2", "POMORAPASS_CONDITION_2"),
        new("StreetMission", "POMORAPASS_BENEFIT_3", "POMORAPASS_CONDITION_3"),
        new("Puzzle", "POMORAPASS_BENEFIT_4", "POMORAPASS_CONDITION_4"),
        new("Customer", "POMORAPASS_BENEFIT_5", "POMORAPASS_CONDITION_5"),
        new("OfflineReward", "POMORAPASS_BENEFIT_6", "POMORAPASS_CONDITION_6"),
    ];

    public Sprite? Picture => ShopArt.Load($"benefit_{Name}");
}
