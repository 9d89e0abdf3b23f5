/*
 * Tests the income arithmetic without a running game: how bonuses multiply, which street combo
 * applies or is recommended, and how percentages, speed-up prices and buff times are worked out.
 * The combos are parsed from a small table row, so the tests also depend on the row format that
 * the parser reads.
 */
namespace SixStreets.Game.Tests;

public sealed class IncomeRulesTests
{
    /// <summary>
    /// Makes a row of 13 columns: five leading ones, three member cells of two columns each, a 1
    /// and the effects. Missing members become empty pairs to keep the columns aligned, and a
    /// fourth member would be dropped.
    /// </summary>
    static ComboData Combo(int id, string effects, params int[] members)
    {
        var cells = Enumerable.Range(0, 3).Select(i => i < members.Length ? $"{members[i]},1a" : ",");
        string row = $"{id},N,E,1,{members.Length},{string.Join(',', cells)},1,{effects}";
        return ComboData.FromRow(Table.Parse("combos", $"a,b,c,d,e,f,g,h,i,j,k,l,m\n{row}\n")[0]);
    }

    [Fact]
    public void EachMultiplierReachesOnlyWhatItShould()
    {
        var bonuses = new IncomeBonuses
        {
            BoosterBill = 2,
            PassivePercent = 20,
            StreetSkills = new() { Coins = 1.1f, Materials = 9, LearningPoints = 9 },
            OwnStaff = type => type == BuffType.Stone ? 1.5f : 1,
            Combo = Combo(1, "1_0.1;1_0.2;2_-1;6_4;14_3;none").Buff,
            LearningPoints = 7.9f,
        };

        // Coins take every factor: 100 * 2 * 1.2 * 1.1 * 1.3 = 343.2, cut to 343, where the
        // combo's 0.1 and 0.2 add up to 1.3. Stone gets 1.2 * 1.5, the other materials only 1.2,
        // and 7.9 learning points become 7.
        Assert.Equal(new HouseEarnPerSec(343, 120, 180, 120, 120, 7), bonuses.ApplyTo(_ => 100));
        // A product beyond the decimal range must stop at the maximum instead of throwing.
        Assert.Equal(Amount.From(decimal.MaxValue), bonuses.ApplyTo(_ => decimal.MaxValue).coinAddPerSec);
    }

    [Theory]
    [InlineData(new[] { 1, 3 }, BuildingComboBuffs.NoCombo)]
    [InlineData(new[] { 2, 1 }, 1)]
    [InlineData(new[] { 1, 2, 3 }, 2)]
    [InlineData(new[] { 4, 5 }, BuildingComboBuffs.NoCombo)]
    [InlineData(new[] { 4, 5, 4 }, 3)]
    public void AStreetGetsTheBestComboThatItCompletes(int[] houses, int expected) => Assert.Equal(expected,
        ComboData.BestBuff([Combo(1, "1_0.1", 1, 2), Combo(2, "5_0.1", 2, 3), Combo(3, "1_0.5", 4, 4)], houses).comboID);

    [Theory]
    [InlineData(new int[0], new[] { 1, 2, 3 }, 2)]
    [InlineData(new int[0], new[] { 1, 2 }, 1)]
    [InlineData(new int[0], new[] { 6 }, null)]
    [InlineData(new[] { 1, 2 }, new[] { 1, 2, 3 }, 1)]
    [InlineData(new[] { 4 }, new[] { 1, 2, 4 }, 3)]
    [InlineData(new[] { 6 }, new[] { 1, 2, 6 }, null)]
    public void TheRecommendationPrefersWhatStandsAndWhatCanBeBuilt(int[] placed, int[] unlocked, int? expected)
    {
        ComboData[] combos = [Combo(1, "1_0.1", 1, 2), Combo(2, "1_0.3", 2, 3), Combo(3, "1_0.9", 4, 5)];
        Assert.Equal(expected, ComboAdvice.Choose(combos, placed, unlocked.Contains)?.comboID);
    }

    [Theory]
    [InlineData(1f, "1_0", null)]
    [InlineData(1.1f, "1_0.2", 30)]
    [InlineData(1f, "1_0.125", 12)]
    [InlineData(1f, "1_0.375", 38)]
    public void ThePanelAddsTheBonuses(float skill, string effect, int? percent) =>
        Assert.Equal(percent, new StreetBonus(new() { Coins = skill }, Combo(1, effect).Buff).Percent(ResourceCode.Coins));

    [Theory]
    [InlineData(-5, 1)]
    [InlineData(1, 1)]
    [InlineData(3600, 10)]
    [InlineData(3601, 11)]
    public void EveryStartedSixMinutesCostALollipop(int seconds, long price) =>
        Assert.Equal(price, WaitRules.SpeedUpPrice(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void TimeAwayAgesOnlyTimedIncomeBuffs()
    {
        GobalBuff[] buffs =
        [
            new() { timeLeft = 50 },
            new() { timeLeft = 150 },
            new() { timeLeft = GobalBuff.Permanent },
            new() { timeLeft = 50, type = GobalBuffType.InstantServe },
        ];
        // The timed income buffs lose 100 seconds and stop at zero, so 50 becomes 0 and 150
        // becomes 50; the permanent buff and the serving buff keep their values.
        new TimeAway(100).Age(buffs);
        Assert.Equal([0, 50, GobalBuff.Permanent, 50], buffs.Select(buff => buff.timeLeft));
    }
}
