namespace SixStreets.Game.Houses;

/// <summary>One type of building: its table row, and what the player has done with the type so far.</summary>
public sealed class Buiding
{
    /// <summary>After this many copies the price stops rising.</summary>
    public const int MostCopiesCounted = 5;

    /// <summary>From 1, in table order.</summary>
    public int id { get; init; }

    /// <summary>A term.</summary>
    public string Name { get; init; } = "";

    /// <summary>Picks the type icon, and is the target of missions that ask for a kind of house.</summary>
    public int materialType { get; init; }

    /// <summary>The only village that offers it, from 1; 0 for all of them.</summary>
    public int VillageType { get; init; }

    public string iconName { get; init; } = "";

    public Sprite? icon => BuidingUpgrade.LoadIcon(iconName);

    /// <summary>Coins for the first copy.</summary>
    public Amount Price { get; init; }

    /// <summary>Materials for every copy.</summary>
    public IReadOnlyList<Reward> MaterialUnlock { get; init; } = [];

    /// <summary>Lollipops that unlock the type without its condition.</summary>
    public int LolipopUnlock { get; init; }

    /// <summary>What unlocks the type for free. A locked type without a condition never meets it.</summary>
    public Condition? Condition_1 { get; init; }

    /// <summary>Seconds to build.</summary>
    public float TimeBuilding { get; init; } = 5;

    /// <summary>Seconds to demolish.</summary>
    public int timeBreaking { get; init; }

    /// <summary>What a finished house adds to its street's score.</summary>
    public int score { get; init; }

    /// <summary>Coins a second at level 1.</summary>
    public Amount Revenue { get; init; }

    /// <summary>A row of the revenue tier table, from 1; not a rate of growth.</summary>
    public int RevenueCoefficient { get; init; } = 1;

    public IReadOnlyList<MaterialYield> Yields { get; init; } = [];

    /// <summary>Coins first, then the materials that an upgrade needs.</summary>
    public IReadOnlyList<UpgradeCost> UpgradeCosts { get; init; } = [];

    /// <summary>The look stages, lowest first.</summary>
    public List<BuidingUpgrade> buidingUpgrades { get; } = [];

    public bool Unlocked { get; set; }

    /// <summary>Copies ever built, counted up to 5.</summary>
    public int buildingCount { get; set; }

    public int highestLevel { get; set; }

    public int nextGetRewardLevel { get; set; } = 1;

    /// <summary>The houses of this type in all villages, building sites included.</summary>
    public List<BuidingData> buidingDatas { get; set; } = [];

    public static Buiding FromRow(TableRow row) => new()
    {
        id = row.Int(0),
        Name = row.Text(1),
        Revenue = row.Amount(3),
        RevenueCoefficient = (int)row.Float(4),
        TimeBuilding = row.Float(5),
        Price = row.Amount(6),
        timeBreaking = row.Int(7),
        materialType = row.Int(9),
        UpgradeCosts =
        [
            UpgradeCost.FromCells(ResourceCode.Coins, row, 18),
            .. ResourceCodes.Materials.Select((code, i) => UpgradeCost.FromCells(code, row, 10 + 2 * i))
                .Where(cost => cost.Base > 0),
        ],
        LolipopUnlock = row.Int(20),
        MaterialUnlock = row.Rewards(21),
        Condition_1 = Condition.FromCell(row, 22),
        VillageType = row.Int(24),
        Unlocked = row.Flag(25),
        iconName = row.Text(26),
        score = row.Int(27),
        Yields = [.. ResourceCodes.Materials.Select((code, i) => MaterialYield.FromCells(code, row, 28 + 2 * i))],
    };

    public bool IsOfferedIn(int village) => VillageType == 0 || VillageType == village + 1;

    public void CountCopy() => buildingCount = Math.Min(buildingCount + 1, MostCopiesCounted);

    /// <summary>The price of the next copy: coins that triple with every copy counted, then the materials.</summary>
    public List<Reward> BuildPrice()
    {
        var coins = Price;
        for (int copy = 0; copy < buildingCount; copy++)
            coins = new(new BigInteger(Math.Min((float)coins.Value * 3, float.MaxValue)));
        return [new(ResourceCode.Coins, coins), .. MaterialUnlock];
    }

    /// <summary>The look at a level. Only three stages are ever shown, the first also below its own level.</summary>
    public BuidingUpgrade StageAt(int level) =>
        buidingUpgrades.Take(BuidingUpgrade.Stages).LastOrDefault(stage => level >= stage.UpgradeLevel) ?? buidingUpgrades[0];
}
