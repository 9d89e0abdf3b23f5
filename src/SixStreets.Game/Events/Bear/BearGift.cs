namespace SixStreets.Game.Events;

/// <summary>A kind of reward for a tap on the bear.</summary>
/// <param name="HighestRoll">It is given for the rolls above the kind before it, up to this one.</param>
/// <param name="BaseValue">What the rank and the bonuses multiply; null for a single piece.</param>
public sealed record BearGift(int HighestRoll, ResourceCode Code, decimal? BaseValue)
{
    static readonly BearGift[] all =
    [
        new(30, ResourceCode.Coins, 100),
        new(35, ResourceCode.Lollipops, null),
        new(48, ResourceCode.Wood, 2.5m),
        new(61, ResourceCode.Stone, 0.2m),
        new(74, ResourceCode.Iron, 0.05m),
        new(87, ResourceCode.Gold, 0.01m),
        new(100, ResourceCode.LearningPoints, 5),
    ];

    /// <param name="roll">From 1 to 100.</param>
    public static BearGift Of(int roll) => all.First(gift => gift.HighestRoll >= roll);
}
