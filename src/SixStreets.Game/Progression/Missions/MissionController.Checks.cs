/*
 * Carries each report through two stages: Advance updates Achieved on the conditions that hear the
 * trigger, then a Settle method turns met conditions into a lasting completion and refreshes what
 * is on show. Counters grow by the reported amount, while state conditions are read afresh through
 * MissionStates. Settling follows a report even when nothing changed, so its steps must stand
 * repetition; those that must not recur sit behind IsCompleted or IsFirstTime.
 */
namespace SixStreets.Game.Progression;

// Reports, and the completions that follow from them. They come many times a second.
public sealed partial class MissionController
{
    /// <summary>In place of a street's index: the current main mission.</summary>
    public const int MainChain = -1;

    const string StreetFinishedKey = "EVENT_VILLAGEMISSION_FINNISH", SideFinishedKey = "EVEMT_SIDEMISSION_FINNISH";

    /// <summary>Tells the main mission, then that of <paramref name="street"/> if there is one, then the side missions.</summary>
    /// <param name="amount">What a counter grows by; nothing counts as one.</param>
    public void Report(MissionTrigger trigger, int target = 0, Amount amount = default, int? street = null)
    {
        // A street of -1 has to be stopped by the test below: passed on, it would equal MainChain
        // and raise the main mission's counters twice for one report.
        CheckMissionAchieved(trigger, target, MainChain, amount);
        if (street is >= 0)
            CheckMissionAchieved(trigger, target, street.Value, amount);
        CheckSideMissionAchieved(trigger, target, amount);
    }

    /// <summary>Tells one mission only: the current main one, or that of the street at index <paramref name="floor"/>.</summary>
    public void CheckMissionAchieved(
        MissionTrigger checkType, int inTargetId = 0, int floor = MainChain, Amount addAmount = default)
    {
        if (floor == MainChain)
        {
            Advance(CurrentMain, checkType, inTargetId, addAmount);
            SettleMain();
        }
        else if (streetMissions.ElementAtOrDefault(floor) is { } mission)
        {
            Advance(mission, checkType, inTargetId, addAmount);
            SettleStreet(mission);
        }
    }

    public void CheckSideMissionAchieved(MissionTrigger checkType, int inTargetId = 0, Amount addAmount = default)
    {
        // Nothing called from here may add or remove a side mission, since changing the list
        // during the loop makes it throw.
        foreach (var mission in sideMissionsList)
        {
            Advance(mission, checkType, inTargetId, addAmount);
            SettleSide(mission);
        }
    }

    /// <summary>Reads a state condition from the game, by its id whatever its kind, and tells whether it is met.</summary>
    public bool CheckStackMission(Condition condition)
    {
        // This writes Achieved as well as testing it, but completing the mission is left to the
        // Settle methods.
        condition.Achieved = MissionStates.Read(condition) ?? condition.Achieved;
        return condition.IsMet;
    }

    /// <summary>
    /// Reads states again without raising counters, because Count accepts only a counter's own
    /// trigger. No street is given, so street missions are left out.
    /// </summary>
    public void DelayCheck() => Report(MissionTrigger.Recheck);

    static void Advance(Mission mission, MissionTrigger trigger, int target, Amount amount)
    {
        foreach (var condition in mission.Conditions)
        {
            if (!condition.Hears(trigger, target))
                continue;
            // A recheck counts as naming the state. Main and side missions read a state only when
            // it is named; street missions ask ReadOnStreet either way, as it reads stars on other
            // reports too.
            bool named = trigger == condition.Trigger || trigger == MissionTrigger.Recheck;
            if (condition.missionType == ConditionKind.Counter)
                Count(condition, trigger, amount);
            else if (mission is StreetMission street)
                condition.Achieved = MissionStates.ReadOnStreet(condition, street.floor, named) ?? condition.Achieved;
            else if (named)
                condition.Achieved = MissionStates.Read(condition) ?? condition.Achieved;
        }
    }

    static void Count(Condition counter, MissionTrigger trigger, Amount amount)
    {
        if (trigger != counter.Trigger)
            return;
        // A zero, negative or omitted amount counts as one: from 4, no amount gives 5 and an
        // amount of 250 gives 254.
        counter.Achieved += amount > 0 ? amount : 1;
        if (trigger != MissionTrigger.HouseUpgraded)
            return;
        Log.Error(amount > 0 ? $"addAmount = {amount}" : "Achieved++");
        Log.Error($"condition.Achieved = {counter.Achieved}");
    }

    void SettleMain()
    {
        var mission = CurrentMain;
        mission.IsCompleted |= mission.AllConditionsMet;
        if (mission is { IsCompleted: true, IsClaimed: false })
            MarkMainClear();
        MissionDialogController.Instance.UpdateMainMissionInfo(mission);
    }

    void SettleStreet(StreetMission mission)
    {
        if (!mission.IsCompleted)
        {
            if (!mission.AllConditionsMet)
                return;
            // Set before the call below, so that a further report for this street raised by it
            // would not enter this block again.
            mission.IsCompleted = true;
            GameManager.Instance.UpdateForNextLevel();
        }
        if (IsFirstTime(StreetFinishedKey + currentMission))
            FBTracking.Instance.Log_VILLAGEMISSION_FINNISH_Event(currentMission);
        if (!mission.IsRewardTaken(HasPass))
            MarkStreetClear();
    }

    void SettleSide(SideMission mission)
    {
        mission.IsCompleted |= mission.AllConditionsMet;
        if (mission.IsCompleted)
        {
            if (IsFirstTime(SideFinishedKey + mission.id))
                FBTracking.Instance.Log_SIDEMISSION_FINNISH_Event(mission.id);
            var events = RandomEventController.Instance.randomEventList;
            events.Find(offer => offer.data.sideMissionId == mission.id)?.SetEventStateLabel();
        }
        MissionDialogController.Instance.UpdateSideMissionInfo(mission);
    }

    /// <summary>
    /// Asking also stores the key, so a second call with the same key answers false, even after a
    /// restart.
    /// </summary>
    static bool IsFirstTime(string key)
    {
        if (Preferences.HasKey(key))
            return false;
        Preferences.SetInt(key, 1);
        return true;
    }
}
