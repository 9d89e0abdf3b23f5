/*
 * Checks that the step costs have as many rows as there are villages, each with a coin price above
 * zero and no negative amount in it.
 */
namespace SixStreets.Game.Tests;

public sealed partial class TableLint
{
    [Fact]
    public void EveryVillageHasAPriceForABetterChance() => Lint.Run(lint =>
    {
        var costs = NewVillageNeedInfo.LoadFromCsv();
        lint.Require(costs.Count == WorldSize.Villages, "step costs", "one row for each village");
        foreach (var cost in costs)
        {
            lint.Require(cost.money > 0, $"step cost {cost.id}", "it needs a price in coins");
            lint.Require(!cost.Times(1).Any(price => price.Amount.IsNegative), $"step cost {cost.id}", "an amount is negative");
        }
    });
}
