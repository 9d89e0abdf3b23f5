/*
 * Numbers the player's steps within a main mission and sends the number to analytics for missions
 * 3, 7 and 9. DoTutor calls RefreshMissionStepCount, which restarts the count at a higher mission;
 * story taps then raise it through LogEventMissionDetail.
 */
namespace SixStreets.Game.Progression;

// Analytics of how far players get through the guided missions.
public sealed partial class TutorialPlus
{
    const string CountedMissionKey = "tempCurrentMission", StepCountKey = "tempCurrentMissionStepCount";

    int tempCurrentMission, tempCurrentMissionStepCount;

    /// <summary>Counts a line moved on or a directed tap.</summary>
    public void LogEventMissionDetail()
    {
        int count = ++tempCurrentMissionStepCount;
        // A new session begins at mission 0, below the stored one, so taps before the first
        // refresh send nothing.
        if (!Preferences.HasKey(CountedMissionKey) || !Preferences.HasKey(StepCountKey)
            || tempCurrentMission < Preferences.GetInt(CountedMissionKey) || Preferences.GetInt(StepCountKey) >= count)
            return;
        Preferences.SetInt(StepCountKey, count);
        if (tempCurrentMission == 3)
            FBTracking.Instance.Log_EVENT_MAINMISSION_3_DETAIL(count);
        else if (tempCurrentMission == 7)
            FBTracking.Instance.Log_EVENT_MAINMISSION_7_DETAIL(count);
        else if (tempCurrentMission == 9)
            FBTracking.Instance.Log_EVENT_MAINMISSION_9_DETAIL(count);
    }

    void RefreshMissionStepCount()
    {
        // A second tutorial within one mission counts on: after 5 steps the next is 6.
        if (CurrentMission <= tempCurrentMission)
            return;
        (tempCurrentMission, tempCurrentMissionStepCount) = (CurrentMission, 0);
        Preferences.SetInt(CountedMissionKey, tempCurrentMission);
        Preferences.SetInt(StepCountKey, 0);
    }
}
