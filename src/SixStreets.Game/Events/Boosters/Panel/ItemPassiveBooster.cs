/*
 * Adds to BoosterItem the single figure of a passive booster, and recounts what depends on it
 * after an upgrade.
 */
namespace SixStreets.Game.Events;

public sealed class ItemPassiveBooster(PassiveBoosterData booster)
    : BoosterItem(booster, new BoosterRowLayout($"Passive Row {booster.Id}", Tone.Header))
{
    /// <summary>
    /// With five active boosters, passive id 1 becomes 6.
    /// </summary>
    protected override int SkillId => BoosterController.Instance.boosterList.Count + booster.Id;

    protected override MissionTrigger LevelTrigger => MissionTrigger.PassiveBoosterLevel;

    protected override string Describe() => booster.Description.Tr(
        ("[ValueA]", Step(Shown(booster.AtLevel().Special), Shown(booster.AtLevel(booster.Level + 1).Special))));

    /// <summary>
    /// Income is recounted at once, so that the new level counts without waiting for another
    /// recount.
    /// </summary>
    protected override void OnUpgraded()
    {
        if (booster.Id == PassiveBoosterData.MaxOfflineReward)
            GameManager.Instance.UpdateMaxOfflineReward();
        else if (booster.Id == PassiveBoosterData.Income)
            HouseController.Instance.RecountAllIncome();
    }
}
