/*
 * Pins down the arithmetic of the house catalogue on one small hand-made table: upgrade costs,
 * yields by level, the look at each stage and the saved form of a house. No game is started; the
 * methods are called directly on the catalogue and its records.
 */
namespace SixStreets.Game.Tests.Houses;

public sealed class HouseCatalogueTests
{
    const string Sawmill =
        "1,SAWMILL,0,7,1,5,100,3,0,1,10,2,0,0,0,0,0,0,1000000,1.1,5,3_20,1;8;10_4,,0,0,1a,10,3,0.5,0,0,0,0,0,0";

    readonly HouseCatalogue catalogue = new()
    {
        buidings = [Buiding.FromRow(Table.Parse("buildings.csv", $"Header\n{Sawmill}\n")[0])],
        buildingBonusList = [new(1, [1, 2, 3, 4, 5])],
        buildingLvUpGenList = [new(5, 1, 3, 1, 1, 1), new(11, 2, 1, 1, 1, 1)],
    };

    /// <summary>
    /// Coins are 1,000,000 × 1.1^level × the tier's factor, rounded up; wood is 20 × its factor ×
    /// 2^(level - 1). The first tier has factors 1 and 3, so level 10 costs 2,593,743 and 20 × 3 ×
    /// 512 = 30,720. From level 11 they are 2 and 1, so wood falls to 20 × 1024 = 20,480.
    /// </summary>
    [Theory]
    [InlineData(1, "1_1100000;3_60")]
    [InlineData(10, "1_2593743;3_30720")]
    [InlineData(11, "1_5706234;3_20480")]
    public void UpgradeCostGrowsByLevelAndTier(int level, string cost) =>
        Assert.Equal(cost, Reward.Format(catalogue.GetHouseUpgradeNeed(new() { CurrentLevel = level })));

    /// <summary>
    /// Wood would be 20 × 2^198, far beyond a decimal, so the largest decimal stands in for it and
    /// no exception is thrown.
    /// </summary>
    [Fact]
    public void CostThatOverflowsStaysOutOfReach() =>
        Assert.Equal(Amount.From(decimal.MaxValue), catalogue.GetHouseUpgradeNeed(new() { CurrentLevel = 199 })[1].Amount);

    /// <summary>
    /// Coins are 7 × level × a bonus that rises from 1 to 2, 3, 4 and 5 at levels 25, 50, 100 and
    /// 200: level 24 gives 168 and level 25 gives 7 × 25 × 2 = 350. Wood is 3 + 0.5 × level without
    /// that bonus, so level 25 gives 15.5.
    /// </summary>
    [Theory]
    [InlineData(BuidingData.UnderConstruction, 7, 3)]
    [InlineData(2, 14, 4)]
    [InlineData(24, 168, 15)]
    [InlineData(25, 350, 15.5)]
    [InlineData(49, 686, 27.5)]
    [InlineData(50, 1050, 28)]
    [InlineData(99, 2079, 52.5)]
    [InlineData(100, 2800, 53)]
    [InlineData(199, 5572, 102.5)]
    [InlineData(200, 7000, 103)]
    public void YieldsGrowByLevel(int level, decimal coins, decimal wood)
    {
        Assert.Equal(coins, catalogue.GetHouseResource(catalogue.buidings[0], ResourceCode.Coins, level));
        Assert.Equal(wood, catalogue.GetHouseResource(catalogue.buidings[0], ResourceCode.Wood, level));
    }

    [Fact]
    public void LookChangesAtEachStagesLevel()
    {
        var type = new Buiding { buidingUpgrades = { new("a", 1), new("b", 25), new("c", 100) } };
        // A stage holds from its own level until the next one begins, and -1, below them all,
        // takes the first look.
        Assert.Equal("aabbc", string.Concat(new[] { -1, 24, 25, 99, 100 }.Select(level => type.StageAt(level).SpriteName)));
    }

    [Fact]
    public void HouseKeepsItsSavedForm()
    {
        const string saved = """{"CurrentLevel":3,"Position":{"x":14.0,"y":2.0},"uid":9,"staffId":0,"isWhiteFlag":false,"""
            + """ "haveMonster":false,"runMonster":0,"attackState":4,"lifeTime":180.0,"startAttackTime":0,"""
            + """ "buildingType":1,"levelRewardStatus":0}""";
        var house = JsonHelper.RecordFromJson<BuidingData>(saved);

        Assert.Equal((2, 2, AttackState.REBUILD), (house.Position.Village, house.Position.Slot, house.attackState));
        // The writer puts out 14 for 14.0 and no blanks, so these are stripped from the sample.
        // The field names and their order must match exactly, or the texts differ.
        Assert.Equal(saved.Replace(".0", "").Replace(" ", ""), JsonHelper.RecordToJson(house));
    }
}
