/*
 * Holds one amount for each of six resources and does its arithmetic by code. Sums and products
 * are built by From, which asks a function for each amount, and read back through the indexer. A
 * further resource therefore needs a field, a case in the indexer, an argument in From and a place
 * in Codes.
 */
namespace SixStreets.Game.Houses;

/// <summary>What a house, or any number of them together, earns in a second.</summary>
public readonly record struct HouseEarnPerSec(
    Amount coinAddPerSec, Amount woodAddPerSec, Amount stoneAddPerSec,
    Amount ironAddPerSec, Amount goldAddPerSec, Amount lpAddPerSec)
{
    /// <summary>What houses can earn, in code order.</summary>
    public static IReadOnlyList<ResourceCode> Codes { get; } =
        [ResourceCode.Coins, .. ResourceCodes.Materials, ResourceCode.LearningPoints];

    /// <summary>
    /// A code that houses do not earn gives 0 and does not throw, so a forgotten case would pass as
    /// no income.
    /// </summary>
    public Amount this[ResourceCode code] => code switch
    {
        ResourceCode.Coins => coinAddPerSec,
        ResourceCode.Wood => woodAddPerSec,
        ResourceCode.Stone => stoneAddPerSec,
        ResourceCode.Iron => ironAddPerSec,
        ResourceCode.Gold => goldAddPerSec,
        ResourceCode.LearningPoints => lpAddPerSec,
        _ => 0,
    };

    public static HouseEarnPerSec From(Func<ResourceCode, Amount> amountOf) => new(
        amountOf(ResourceCode.Coins), amountOf(ResourceCode.Wood), amountOf(ResourceCode.Stone),
        amountOf(ResourceCode.Iron), amountOf(ResourceCode.Gold), amountOf(ResourceCode.LearningPoints));

    /// <summary>
    /// Starts from all zeros, which is also the result for no houses.
    /// </summary>
    public static HouseEarnPerSec Sum(IEnumerable<HouseEarnPerSec> all) =>
        all.Aggregate(default(HouseEarnPerSec), (a, b) => a + b);

    /// <summary>The resources of which there is any, in code order.</summary>
    public List<Reward> ToRewards()
    {
        // A lambda in a struct cannot capture this, so it reads a copy.
        var earned = this;
        return [.. Codes.Select(code => new Reward(code, earned[code])).Where(reward => reward.Amount > 0)];
    }

    public static HouseEarnPerSec operator +(HouseEarnPerSec a, HouseEarnPerSec b) => From(code => a[code] + b[code]);

    /// <summary>
    /// Scales each resource alike: 3 coins and 2 wood a second, times 10, give 30 and 20.
    /// </summary>
    public static HouseEarnPerSec operator *(HouseEarnPerSec earned, Amount times) => From(code => earned[code] * times);
}
