namespace SixStreets.Game.Progression;

/// <summary>Lists what has just been paid. Closing it over the main card begins the new mission's lesson.</summary>
public sealed class MissionRewardDialogController() : DialogController<MissionRewardDialogController, MissionRewardLayout>(new())
{
    static int CurrentMission => MissionController.Instance.currentMission;

    static bool IsOverMissionPanel => MenuUIController.Instance.missionPanel.ActiveInTree;

    /// <summary>The tutorial leads through these missions, and the shop must not lead away from it.</summary>
    static bool IsGuidedMission => CurrentMission is (>= 1 and <= 7) or 9;

    /// <summary>While it is already open, only the cells change.</summary>
    public void OpenDialog(IEnumerable<Reward> rewards)
    {
        Layout.ShowRewards(RewardSum.Of(rewards));
        if (!IsClosed)
            return;
        Layout.banner.Active = !GameManager.Instance.pomoraPass && !(IsOverMissionPanel && IsGuidedMission);
        Show();
        Effects.Confetti(Layout.Ribbon, count: 40);
    }

    public void OnClickPomoraPassButton()
    {
        if (!(IsOverMissionPanel && IsGuidedMission && CurrentMission > 1))
            MissionController.Instance.GoToFunction(MissionTrigger.PassOwned);
        FBTracking.Instance.Log_EVENT_CLICK_REWARD_POMORAPASS_BANNER();
        CloseDialog();
    }

    protected override void OnCreated()
    {
        Layout.ok.Bind(CloseDialog);
        Layout.banner.Bind(OnClickPomoraPassButton);
    }

    protected override void OnClosing()
    {
        if (TutorialPlus.Existing is not { } tutorial)
            return;
        if (MissionController.Instance.mainMissionPanelIsOn)
            tutorial.IntroduceMission();

        // Also when the banner has just led away from the main card.
        tutorial.UnlockFunctionButton();
    }
}
