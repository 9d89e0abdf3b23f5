/*
 * Checks how a pool turns two rolls into a member id, and which tables it refuses, using small
 * text tables and scripted dice.
 */
namespace SixStreets.Game.Tests.Staffing;

public sealed class GachaPoolTests
{
    const string Members = "0,1,,5,,1S\n0,2,,3,,1S\n0,3,,2,,1S\n0,4,,2,,2S\n0,5,,2,,3S\n0,6,,2,,4S\n0,7,,2,,5S\n";
    const string Chances = "1%,4%,15%,30%,50%";

    /// <summary>
    /// The chances run from 5S down to 1S, so 49 still falls in the 50% of 1S and 50 moves on to
    /// 2S. Within the 1S weights 5, 3 and 2, roll 4 gives member 1 and 5 gives member 2.
    /// </summary>
    [Theory]
    [InlineData(49, 4, 1)]
    [InlineData(49, 5, 2)]
    [InlineData(1, 9, 3)]
    [InlineData(50, 1, 4)]
    [InlineData(98, 1, 6)]
    [InlineData(99, 1, 7)]
    public void OneRollPicksTheRarityAndAnotherTheMember(int rarityRoll, int memberRoll, int drawn) =>
        Assert.Equal(drawn, Pool(Members, Chances).Draw(new LoadedDice(rarityRoll, memberRoll)));

    /// <summary>
    /// Each replacement runs on both strings but changes only the one that contains the text.
    /// </summary>
    [Theory]
    [InlineData("0,7,,2,,5S", "0,7,,1,,5S")]
    [InlineData("0,7,,2,,5S", "")]
    [InlineData("0,7,,2,,5S", "0,8,,2,,5S")]
    [InlineData("50%", "40%")]
    public void TablesThatCouldDrawNobodyAreRefused(string sound, string broken) =>
        Assert.Throws<InvalidDataException>(() => Pool(Members.Replace(sound, broken), Chances.Replace(sound, broken)));

    static GachaPool Pool(string members, string chances) =>
        new(
            Table.Parse("pool", "a,b,c,d,e,f\n" + members),
            Table.Parse("chances", $"a,b,c,d,e,f,g\n1,,{chances}\n")[0],
            rosterSize: 7);

    sealed class LoadedDice(params int[] rolls) : Random
    {
        readonly Queue<int> left = new(rolls);

        public override int Next(int minValue, int maxValue)
        {
            // The upper bound is exclusive, hence the minus one.
            Assert.InRange(left.Peek(), minValue, maxValue - 1);
            return left.Dequeue();
        }
    }
}
