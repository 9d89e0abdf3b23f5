using static SixStreets.Game.Progression.MissionTrigger;

namespace SixStreets.Game.Progression;

/// <summary>Where in the game the value of each state condition is found. Null means that the condition stays as it is.</summary>
public static class MissionStates
{
    static GameManager Game => GameManager.Instance;

    static HouseController Town => HouseController.Instance;

    public static Amount? Read(Condition condition)
    {
        int target = condition.targetId;
        return MissionTriggers.Of(ConditionKind.State, condition.missionId) switch
        {
            PlayerLevel => Game.currentLevelCount,
            StaffOwned => StaffsController.Instance.Hired.Count(staff => target == 0 || staff.id == target),
            LifetimeCoins => Game.playerTotalCoins,
            VillagesOpened => Game.currentVillageCount,
            BoosterLevel => LevelOf(BoosterController.Instance.boosterList, target),
            PassiveBoosterLevel => LevelOf(BoosterController.Instance.passiveBoosterList, target),
            HousesOwned => Town.AllRecords.Count(house => house.IsBuilt && IsOfType(house, target)),
            HouseLevel => HighestLevel(house => IsOfType(house, target)),
            HouseLevelByMaterial when target != 0 =>
                HighestLevel(house => Town.buidings[house.buildingType].materialType == target),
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
            case HouseLevel when named:
                return HighestLevelOn(street, target);
            default:
                return null;
        }
    }

    /// <summary>Without a target, the highest level of all.</summary>
    static int LevelOf(IEnumerable<Booster> boosters, int target) =>
        boosters.Where(booster => target == 0 || booster.Id == target).Select(booster => booster.Level).DefaultIfEmpty().Max();

    static bool IsOfType(BuidingData house, int typeId) => typeId == 0 || house.buildingType + 1 == typeId;

    static int HighestLevelOn(int street, int typeId)
    {
        int highest = 0;
        foreach (var house in Town.AllRecords.Where(house => house.Position.Street == street && IsOfType(house, typeId)))
        {
            highest = Math.Max(highest, house.CurrentLevel);
            if (typeId != 0)
                Log.Error($"house.CurrentLevel = {house.CurrentLevel}");
        }
        if (typeId != 0)
            Log.Error($"highest level = {highest}");
        return highest;
    }

    /// <summary>Over all villages, so that the value does not depend on which one is on screen.</summary>
    static int HighestLevel(Func<BuidingData, bool> counts) =>
        Town.AllRecords.Where(counts).Aggregate(0, (highest, house) => Math.Max(highest, house.CurrentLevel));
}
