using static SixStreets.Game.Progression.MissionTrigger;

namespace SixStreets.Game.Progression;

/// <summary>Where in the game the value of each state condition is found. Null means that the condition stays as it is.</summary>
public static class MissionStates
{
    static GameManager Game => GameManager.Instance;

    public static Amount? Read(Condition condition)
    {
        int target = condition.targetId;
        return MissionTriggers.Of(ConditionKind.State, condition.missionId) switch
        {
            PlayerLevel => Game.currentLevelCount,
            StaffOwned => StaffsController.Instance.Hired.Count(staff => target == 0 || staff.id == target),
            LifetimeCoins => Game.playerTotalCoins,
            VillagesOpened => Game.currentVillageCount,
            // PENDING: the level of the active, or the passive, booster with the target's id, or the highest without a target.
            // PENDING: the houses.
            Rank => Game.totalStars,
            PassOwned => Game.pomoraPass ? 1 : 0,
            _ => null,
        };
    }

    /// <param name="named">Whether the report was about this very state. Stars are read at any report of a state.</param>
    public static Amount? ReadOnStreet(Condition condition, int street, bool named)
    {
        int target = condition.targetId;
        switch (condition.Trigger)
        {
            case VillageStars:
                Log.Error($"floor = {street}");
                return target is >= 1 and <= WorldSize.Villages ? Game.villageStars[target - 1] : null;
            case StreetStars:
                return Game.floorStars.ElementAtOrDefault(street);
            // PENDING: the street's houses.
            default:
                return null;
        }
    }
}
