namespace SixStreets.Game.Houses;

/// <summary>What houses and streets tell the missions.</summary>
public static class TownReports
{
    const int NoStreet = -1;

    /// <summary>A house has been finished on this street, or moved there.</summary>
    public static void Built(Buiding type, int street)
    {
        Everywhere(street,
            (MissionTrigger.HousesOwned, type.id), (MissionTrigger.HouseBuiltOfType, type.id),
            (MissionTrigger.HouseBuiltOfMaterial, type.materialType), (MissionTrigger.HouseBuilt, 0));
        Everywhere(street, (MissionTrigger.HouseLevel, type.id));
    }

    /// <param name="meanwhile">Runs after the main mission has heard, and before the others do.</param>
    public static void Upgraded(Buiding type, int street, Action? meanwhile = null)
    {
        Send(street, meanwhile,
        [
            (MissionTrigger.HouseUpgraded, type.id), (MissionTrigger.HouseLevel, type.id),
            (MissionTrigger.HouseLevelByMaterial, type.materialType), (MissionTrigger.HouseLevelGained, type.id),
        ]);
        Achievements.Instance.UpdateAchievement(AchievesAction.UpgradeEstate);
    }

    /// <summary>A second's earnings, for the street's own mission.</summary>
    public static void Earned(HouseEarnPerSec earned, int street)
    {
        Main(MissionTrigger.CoinsEarned, 0, street, earned.coinAddPerSec);
        foreach (var material in ResourceCodes.Materials)
            Main(MissionTrigger.ResourceCollected, (int)material, street, earned[material]);
    }

    /// <summary>All the reports go to the main mission, then all to the street's, then all to the side missions.</summary>
    public static void Everywhere(int street, params (MissionTrigger Trigger, int Target)[] reports) =>
        Send(street, null, reports);

    public static void Main(MissionTrigger trigger, int target, int street = NoStreet, Amount amount = default) =>
        MissionController.Instance.CheckMissionAchieved(trigger, target, street, amount);

    public static void Side(MissionTrigger trigger, int target) =>
        MissionController.Instance.CheckSideMissionAchieved(trigger, target, 0);

    static void Send(int street, Action? meanwhile, (MissionTrigger Trigger, int Target)[] reports)
    {
        Array.ForEach(reports, report => Main(report.Trigger, report.Target));
        meanwhile?.Invoke();
        Array.ForEach(reports, report => Main(report.Trigger, report.Target, street));
        Array.ForEach(reports, report => Side(report.Trigger, report.Target));
    }
}
