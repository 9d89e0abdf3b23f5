namespace SixStreets.Game.Core;

// Rewards that grow with the rank.
public sealed partial class GameManager
{
    TapRewards Taps =>
        new(totalStars, BoosterController.Instance.GetPassiveBoosterData(PassiveBoosterData.TapReward).Special, Multiplier);

    /// <summary>What a tap pays; the caller adds it to the wallet.</summary>
    /// <param name="text">A customer's floating reward text, which is styled by the luck of the tap.</param>
    public Amount ClickRewardCounter(decimal baseValue, TapTarget type, Label? text = null)
    {
        if (type == TapTarget.BearGod)
            return Taps.OfBear(baseValue, callBearTimesBonus[callBearTimes]);
        var (amount, hit) = Taps.OfCustomer(baseValue, Rng.Source);
        text?.Style = hit.Style;
        return amount;
    }

    /// <summary>Scales a package's material bonus to the rank. What the table has no factor for stays as it is.</summary>
    public List<Reward> ConvertBouns(IEnumerable<Reward> materialBonus) =>
        [.. materialBonus.Select(StoneBonusController.Instance.GetStoneBonusInfo(totalStars).Scale)];

    /// <summary>The same for a reward string, whose amounts may be fractions.</summary>
    public string ConvertBouns(string materialBonus) =>
        StoneBonusController.Instance.GetStoneBonusInfo(totalStars).Scale(materialBonus);
}
