/*
 * Turns a tap on a claim button into payment: the handler checks that the mission is completed,
 * takes note of the claim, and has Pay credit the rewards one by one and open one dialog for them
 * all. Main missions then move on through NextMission after a short delay, side missions leave the
 * list, and street missions keep a flag for each track.
 */
namespace SixStreets.Game.Progression;

// Paying rewards, and moving along the main chain.
public sealed partial class MissionController
{
    /// <summary>
    /// For this long the claimed mission is still the current one; IsClaimed turns away a second
    /// tap meanwhile.
    /// </summary>
    const double AdvanceSeconds = 0.15;

    public void OnClickMainGetRewardButton()
    {
        var mission = CurrentMain;
        if (!mission.IsCompleted || mission.IsClaimed)
            return;
        mission.IsClaimed = true;
        Pay(mission.RewardsFor(HasPass));
        CallLater(AdvanceSeconds, NextMission);
        // This must follow Pay, which sets the button's motion to idle for each reward and would
        // stop the notice.
        if (!notYetOpenMissionDialog && !IsAtLastMission)
        {
            notYetOpenMissionDialog = true;
            MarkNewMission();
        }
        FBTracking.Instance.Log_MAINMISSION_STAGE_Event(currentMission);
        FBTracking.Instance.Log_EVENT_MAINMISSION_STAGE_GETREWARD(currentMission);
        ForceSaveData();
    }

    public void OnClickSideGetRewardButton(int sideMissionId)
    {
        Log.Error($"sideMissionId = {sideMissionId}");
        if (OfferedSideMission(sideMissionId) is not { IsCompleted: true } mission)
            return;
        Pay(mission.RewardsFor(HasPass));
        sideMissionsList.Remove(mission);
        FBTracking.Instance.Log_EVEMT_SIDEMISSION_FINNISH_GETREWARD(sideMissionId);
        ForceSaveData();
    }

    /// <summary>Pays one track. It is for the caller to offer a track only while it has not been taken.</summary>
    public void OnClickStreetGetRewardButton(StreetMission streetMission, bool isPomoraReward)
    {
        Log.Error("OnClickStreetGetRewardButton!!!!!!!!!!!!!!!");
        Log.Error($"streetMission.IsCompleted = {StoredValue.ConvertBoolToInt(streetMission.IsCompleted)}");
        if (!streetMission.IsCompleted)
            return;
        // One flag can change while the other keeps its value: with isPomoraReward true, only
        // pomoraRewardGet is set.
        streetMission.rewardGet |= !isPomoraReward;
        streetMission.pomoraRewardGet |= isPomoraReward;
        PayStreet(streetMission.RewardsFor(isPomoraReward));
    }

    /// <summary>Pays whichever of the two tracks have not been taken, as one sum.</summary>
    public void OnClickStreetGetAllRewardButton(StreetMission streetMission)
    {
        if (!streetMission.IsCompleted)
            return;
        var owed = RewardSum.Of([
            .. streetMission.rewardGet ? [] : streetMission.Rewards,
            .. streetMission.pomoraRewardGet ? [] : streetMission.PomoraRewards,
        ]);
        streetMission.rewardGet = streetMission.pomoraRewardGet = true;
        PayStreet(owed);
    }

    /// <summary>Missions pay balances only. Their coins count as earned.</summary>
    public void GiveRewardByType(Reward reward)
    {
        if (reward.Code.IsBalance)
            GameManager.Instance.AddResource(reward);
        // This goes out whichever mission was paid; a finished main or street mission still
        // unclaimed lights it again when next settled.
        missionClearIcon.Active = false;
        MissionIdleAni();
        GameManager.Instance.CloudSaveResource();
    }

    /// <summary>The last mission stays, shown as finished.</summary>
    public void NextMission()
    {
        missionClearIcon.Active = mainClearIcon.Active = false;
        if (!IsAtLastMission)
        {
            // The setter stores the new number and clears IsClaimed on the mission being left.
            currentMission++;
            DeltaDNAWrapper.Instance?.MissionEvent(currentMission);
            MarkNewMission();
        }
        // States reached earlier may already complete the new mission. Rechecking after
        // MarkNewMission lets the clear marker replace the notice, not the reverse.
        CheckMissionAchieved(MissionTrigger.Recheck);
        CloudSavePlayerData();
    }

    void PayStreet(IReadOnlyList<Reward> rewards)
    {
        Pay(rewards);
        MissionDialogController.Instance.UpdateStreetMissionInfo();
        ForceSaveData();
    }

    void Pay(IReadOnlyList<Reward> rewards)
    {
        foreach (var reward in rewards)
            GiveRewardByType(reward);
        MainDialogController.Instance.OpenMissionRewardDialog(rewards);
    }
}
