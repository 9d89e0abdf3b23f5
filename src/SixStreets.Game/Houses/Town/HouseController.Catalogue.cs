/*
 * Answers questions about building types and villages from one catalogue, loaded from CSV when the
 * controller is created. Most members pass straight through to it. Unlock conditions also need
 * live state: progress is measured from the game manager, the staff and the owned houses, then
 * handed back in as a number to be worded and coloured for display.
 */
namespace SixStreets.Game.Houses;

// What the rest of the game asks about building types and villages.
public sealed partial class HouseController
{
    static readonly Color TargetName = Color.Hex(0x247A87);

    public readonly ResoucreAnimationName resoucreClipsName = new();

    public HouseCatalogue Catalogue { get; } = HouseCatalogue.LoadCsv();

    /// <summary>
    /// A record's buildingType is a position in this list, so reordering it would turn existing
    /// houses into other types.
    /// </summary>
    public IReadOnlyList<Buiding> buidings => Catalogue.buidings;

    public IReadOnlyList<VillageData> villageDataList => Catalogue.villageDataList;

    public List<Reward> GetHouseUpgradeNeed(BuidingData buildingData) => Catalogue.GetHouseUpgradeNeed(buildingData);

    public Sprite? GetBuildingImage(int buildingIndex, int level) => Catalogue.GetBuildingImage(buildingIndex, level);

    public Sprite? GetBuildingIcon(int buildingIndex, int level) => Catalogue.GetBuildingIcon(buildingIndex, level);

    public Sprite? GetHouseImageByBuildingId(int id, int stage) => Catalogue.GetHouseImageByBuildingId(id, stage);

    /// <summary>A term. An index below 0 means the village on show.</summary>
    public string GetVillageName(int index) => villageDataList[index < 0 ? currentVillage : index].VillageName;

    public string GetCurrentVillageName() => GetVillageName(currentVillage);

    /// <summary>How far the player has come towards an unlock condition of this kind.</summary>
    public Amount GetHouseUnlockConditionAchieved(int missionId, int missionTargetId) =>
        MissionTriggers.Of(ConditionKind.State, missionId) switch
        {
            MissionTrigger.PlayerLevel => Manager.currentLevelCount,
            MissionTrigger.StaffOwned => StaffsController.Instance.GetOwnStaffNum(),
            MissionTrigger.LifetimeCoins => Manager.totalCoins, // For a house it is the balance that counts.
            MissionTrigger.VillagesOpened => Manager.currentVillageCount,
            MissionTrigger.Rank => Manager.totalStars,
            MissionTrigger.HousesOwned => ownedHouseList.Count,
            MissionTrigger.HouseLevel => ownedHouseList
                .Where(house => missionTargetId == 0 || house.buildingType + 1 == missionTargetId)
                .Select(house => house.CurrentLevel).Append(0).Max(),
            _ => 0,
        };

    /// <summary>A condition with the progress that was last measured; empty for none.</summary>
    public string GetUnlockHouseConditionDes(Condition? goal) => goal == null
        ? ""
        : GetUnlockHouseConditionDes(goal.missionType, goal.missionId, goal.targetValue, goal.Achieved, goal.targetId);

    /// <summary>
    /// Words the progress it is given and measures nothing, so a stale figure in gives a stale text
    /// out.
    /// </summary>
    public string GetUnlockHouseConditionDes(
        ConditionKind missionType, int missionId, Amount targetValue, Amount achieved, int targetId)
    {
        // Leaving here also keeps the ids of other kinds from being used as indices below.
        if (missionType != ConditionKind.State)
            return "";

        // With 5 wanted, 5 achieved colours the whole "5/5", while 3 colours only the "3" and
        // leaves "/5" plain.
        string progress = achieved >= targetValue
            ? $"{achieved}/{targetValue}".Colored(Theme.Enough)
            : $"{achieved.ToString().Colored(Theme.Lacking)}/{targetValue}";
        // Targets count from 1, as in the HouseLevel measure above: 1 names buidings[0], and 0
        // means no particular type.
        string target = targetId == 0 ? "" : buidings[targetId - 1].Name.Tr().Colored(TargetName);
        // Mission ids count from 1 too, so an id of 0 would throw.
        return MissionController.Instance.stackMissions[missionId - 1].Describe(targetValue, target, progress);
    }
}
