/*
 * Checks the sums paid for taps on customers and the bear, and the scaling of bonus texts, with
 * Rolls in place of chance.
 */
namespace SixStreets.Game.Tests.Core;

public sealed class TapRewardTests
{
    /// <summary>
    /// The rise is a percentage: 101, 110 and 105 are multiplied by 12, 18 and 30, so luck steps up
    /// at rolls 70 and 95.
    /// </summary>
    [Theory]
    [InlineData(1, 69, 1212)]
    [InlineData(10, 70, 1980)]
    [InlineData(10, 94, 1980)]
    [InlineData(5, 95, 3150)]
    public void ACustomerPaysByRankBoosterBuffRiseAndLuck(int rise, int roll, int expected) => Assert.Equal(
        expected, new TapRewards(Rank: 10, BoosterPercent: 50, Multiplier: 4).OfCustomer(100, new Rolls(rise, roll)).Amount);

    [Fact]
    public void TheBearPaysNothingAtRankZeroAndDoesNotOverflowAtTheTop()
    {
        Assert.Equal(0, new TapRewards(0, 0, 1).OfBear(500, 1));
        Assert.Equal(550, new TapRewards(2, 0, 2).OfBear(10, 1.25f));
        Assert.True(new TapRewards(180, 500, 20).OfBear(1e15m, 3) > ulong.MaxValue);
    }

    [Fact]
    public void ABonusIsScaledByItsResourcesFactor() =>
        Assert.Equal("1_200;3_15;4_0;2_7", new StoneBonusInfo(0, 100, 10, 0, 1, 1, 1).Scale("1_2;3_1.5;4_9;2_7"));

    /// <summary>
    /// Hands out the numbers in order and ignores the range, so the rise must be drawn before the
    /// luck.
    /// </summary>
    sealed class Rolls(params int[] rolls) : Random
    {
        int next;

        public override int Next(int minValue, int maxValue) => rolls[next++];
    }
}
