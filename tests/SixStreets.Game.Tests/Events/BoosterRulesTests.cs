/*
 * Checks the rules by which boosters grow with their level, and the reading of buff rows, on plain
 * data without a running game.
 */
namespace SixStreets.Game.Tests.Events;

public sealed class BoosterRulesTests
{
    [Theory]
    [InlineData(BoosterData.PartyTime, 33, 2.6)]
    [InlineData(BoosterData.BigSales, 33, 5)]
    [InlineData(BoosterData.GiftTime, 30, 330)]
    [InlineData(BoosterData.RestoreHealth, 30, 6)]
    public void EffectFollowsTheAskedLevelAndPriceThePlayers(int id, float inTime, decimal special)
    {
        // The price follows the stored level 2, 100 × 1.5 × 1.5 = 225, although the effect is
        // asked for level 3.
        var booster = new BoosterData { Id = id, Level = 2, InTime = 30, Special = 2, Price = 100, PriceCoefficient = 1.5f }
            .AtLevel(3);
        Assert.Equal((inTime, special, 225), (booster.InTime, booster.Special, booster.Price.ToInt()));
    }

    /// <summary>
    /// The offline reward doubles per level, 10 × 2³ = 80, while income grows in a line, 10 × 2 × 5
    /// = 100.
    /// </summary>
    [Theory]
    [InlineData(PassiveBoosterData.LollipopChance, 0, 8)]
    [InlineData(PassiveBoosterData.MaxOfflineReward, 3, 80)]
    [InlineData(PassiveBoosterData.Income, 5, 100)]
    public void PassiveEffectGrowsByItsOwnRule(int id, int level, decimal special) =>
        Assert.Equal(
            special, new PassiveBoosterData { Id = id, Level = level, Special = 10, SpecialCoefficient = 2 }.AtLevel().Special);

    [Fact]
    public void BadBuffRowKeepsItsPlaceAndDoesNothing()
    {
        // The word two spoils the first row. It stays in the list as a buff that is not running
        // and multiplies by 1, so later rows keep their positions.
        var buffs = GobalBuff.FromRows(Table.Parse("buffs.csv", "Header\n1,1,two,600,1,a,1,1,A\n2,1,4,-1,2,b,0,1,B\n"));

        Assert.Equal([(1, false, 1), (2, true, 4)], buffs.Select(buff => (buff.id, buff.IsRunning, buff.MultiplierWith(1))));
    }
}
