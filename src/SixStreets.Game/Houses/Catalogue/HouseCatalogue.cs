namespace SixStreets.Game.Houses;

/// <summary>The building types with their looks, the villages, and the tiers by which costs and revenue grow.</summary>
public sealed class HouseCatalogue
{
    /// <summary>A house's <see cref="BuidingData.buildingType"/> is a position in this list.</summary>
    public IReadOnlyList<Buiding> buidings { get; init; } = [];

    public IReadOnlyList<VillageData> villageDataList { get; init; } = [];

    public IReadOnlyList<BuildingBonus> buildingBonusList { get; init; } = [];

    /// <summary>By rising level.</summary>
    public IReadOnlyList<BuildingLvUpGen> buildingLvUpGenList { get; init; } = [];

    public static HouseCatalogue LoadCsv()
    {
        var revenueTiers = Table.Read("houses/revenue-tiers.csv", BuildingBonus.FromRow);
        var rows = Table.Read("houses/buildings.csv");
        var types = rows.InIdOrder(Buiding.FromRow);
        foreach (var row in Table.Read("houses/looks.csv"))
        {
            var type = types.ElementAtOrDefault(row.Int(0) - 1) ?? throw row.Error(0, "there is no such building");
            type.buidingUpgrades.Add(BuidingUpgrade.FromRow(row));
        }
        foreach (var (row, type) in rows.Zip(types))
        {
            if (type.buidingUpgrades.Count < BuidingUpgrade.Stages)
                throw row.Error(0, $"the building has fewer than {BuidingUpgrade.Stages} looks");
            if (type.RevenueCoefficient < 1 || type.RevenueCoefficient > revenueTiers.Count)
                throw row.Error(4, "there is no such revenue tier");
        }

        return new()
        {
            buidings = types,
            villageDataList = Table.Read("houses/villages.csv", VillageData.FromRow),
            buildingBonusList = revenueTiers,
            buildingLvUpGenList = Table.Read("houses/cost-tiers.csv", BuildingLvUpGen.FromRow),
        };
    }

    public Buiding TypeOf(BuidingData house) => buidings[house.buildingType];

    /// <summary>The price of a house's next level: coins first, then the materials that it needs.</summary>
    public List<Reward> GetHouseUpgradeNeed(BuidingData house)
    {
        var tier = buildingLvUpGenList.LastOrDefault(tier => tier.Level <= house.CurrentLevel) ?? buildingLvUpGenList[0];
        return [.. TypeOf(house).UpgradeCosts.Select(cost => cost.At(house.CurrentLevel, tier))];
    }

    public int GetRevenueCoefficient(int gen, int level) => buildingBonusList[gen - 1].At(level);

    /// <summary>What a house of a type makes of one resource each second, before any multiplier.</summary>
    public decimal GetHouseResource(Buiding type, ResourceCode code, int level = 1)
    {
        if (code != ResourceCode.Coins)
            return type.Yields.FirstOrDefault(yield => yield.Code == code)?.At(level) ?? 0;
        return (type.Revenue * Math.Max(level, 1) * GetRevenueCoefficient(type.RevenueCoefficient, level)).ToDecimal();
    }

    public Sprite? GetBuildingImage(int buildingIndex, int level) => buidings[buildingIndex].StageAt(level).Sprite;

    public Sprite? GetBuildingIcon(int buildingIndex, int level) => buidings[buildingIndex].StageAt(level).iconSprite;

    public Sprite? GetHouseImageByBuildingId(int id, int stage) =>
        buidings[id - 1].buidingUpgrades.ElementAtOrDefault(stage)?.Sprite;
}
