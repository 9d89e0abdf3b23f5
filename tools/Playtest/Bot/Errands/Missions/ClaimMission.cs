/*
 * Collects mission rewards, one per run: TryRun looks first at the completed main mission and
 * turns to the street missions when that has nothing to claim.
 */
namespace SixStreets.Playtest.Bot;

/// <summary>Claims the main mission, and whatever opening the next street has not paid of a street's.</summary>
public sealed class ClaimMission(Mayor mayor) : Errand(mayor)
{
    public override bool TryRun()
    {
        if (Missions.CurrentMain is { IsCompleted: true, IsClaimed: false } main)
        {
            OpenTab(MenuTabs.MainMission);
            Hands.Tap($"Main Mission Card/{RewardButton(Game.pomoraPass)}");
            Diary.Did(Deed.Claim, $"mission {main.id}");
            return true;
        }
        if (Missions.streetMissions.FirstOrDefault(IsLeftOver) is not { } street)
            return false;
        OpenTab(MenuTabs.StreetMission);
        var list = (RecyclingList<StreetMissionItem>)Hands.Await("Street Missions");
        // Once the plain reward is taken, rewardGet is true and picks the pass's button.
        Hands.Tap(Hands.Leaf(list, row => row.currentStreetMission == street).Find(RewardButton(ofPass: street.rewardGet))!);
        Diary.Did(Deed.Claim, $"street mission {street.id}");
        return true;
    }

    /// <summary>
    /// A street mission with an id of floorCount or above is left alone, except at a multiple of
    /// StreetsPerVillage, where OpenStreet does not act.
    /// </summary>
    static bool IsLeftOver(StreetMission mission) =>
        mission.IsCompleted && !mission.IsRewardTaken(Game.pomoraPass)
        && (mission.id < Town.floorCount || mission.id % WorldSize.StreetsPerVillage == 0);

    void OpenTab(string tab)
    {
        Hands.Tap("Mission Button");
        if (!MenuUIController.Tab(tab).ActiveInTree)
            Hands.Tap($"Menu UI/Tabs/{tab}");
    }
}
