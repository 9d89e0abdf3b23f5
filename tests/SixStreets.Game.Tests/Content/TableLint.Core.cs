/*
 * Checks that the rank tables climb and stay within the stars that all streets can give together.
 */
namespace SixStreets.Game.Tests;

public sealed partial class TableLint
{
    [Fact]
    public void RankTablesRiseWithinTheHighestRank() => Lint.Run(lint =>
    {
        var rewards = GameManager.LoadFromCsv();
        lint.Require(rewards.DistinctBy(row => row.Id).Count() == rewards.Count, "rank rewards", "an id is used twice");
        RequireRising("rank rewards", [.. rewards.Select(row => row.RequiredRank)]);
        RequireRising("stone bonuses", [.. StoneBonusController.LoadCSV().Select(row => row.rank)]);

        // Distinct shortens a list with a repeat, so 1, 2, 2 fails just as 2, 1 does. An empty
        // table fails too.
        void RequireRising(string table, int[] ranks) => lint.Require(
            ranks is [.., <= WorldSize.Streets * FloorInfo.MaxStars] && ranks.SequenceEqual(ranks.Distinct().Order()),
            table,
            "the ranks must rise, and end within reach");
    });
}
