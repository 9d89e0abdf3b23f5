/*
 * Tests reward texts of the form code_amount, joined by semicolons.
 */
namespace SixStreets.Game.Tests.Core;

public sealed class RewardTests
{
    /// <summary>
    /// Empty parts, unknown codes and amounts of zero or less are dropped, so
    /// "1_-5;13_1;x_y;2_0;2_3" leaves only 2_3.
    /// </summary>
    [Theory]
    [InlineData("1_500000000000000000000;9_12", "1_500000000000000000000;9_12")]
    [InlineData("3_;;4_7;", "4_7")]
    [InlineData("1_-5;13_1;x_y;2_0;2_3", "2_3")]
    [InlineData("0", "")]
    [InlineData(null, "")]
    public void RewardStringGivesOnlyWhatCanBePaid(string? text, string given) =>
        Assert.Equal(given, Reward.Format(Reward.ParseAll(text)));

    [Fact]
    public void MissingAmountIsZero() => Assert.Equal(new Reward(ResourceCode.Wood, 0), Reward.Parse("3_"));

    [Fact]
    public void SlipInATableIsAnError()
    {
        // In a table, code 44 throws instead; the message counts rows with the header but columns
        // from 0.
        var row = Table.Parse("gifts.csv", "Free,Pass\n0,1_5;44_2\n")[0];
        Assert.Empty(row.Rewards(0));
        Assert.Contains("gifts.csv, row 2, column 1", Assert.Throws<InvalidDataException>(() => row.Rewards(1)).Message);
    }
}
