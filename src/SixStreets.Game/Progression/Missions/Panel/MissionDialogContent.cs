/*
 * Fills one MissionCardLayout: each UpdateMissionInfo overload picks the title, story, figure and
 * claim action for its kind of mission, and Show does the rest for both. The card takes over the
 * values of that moment, so call again after a change.
 */
namespace SixStreets.Game.Progression;

/// <summary>A mission's card, main or side. It only shows the mission and passes the taps on.</summary>
public sealed class MissionDialogContent
{
    const string GuideSkin = "staff014";

    public MissionDialogContent(string name)
    {
        Layout = new MissionCardLayout(name);
        Layout.PomoraPassAdsButton.Bind(OnClickPomoraAdsButton);
    }

    public MissionCardLayout Layout { get; }

    public void UpdateMissionInfo(MainMission mission)
    {
        var missions = MissionController.Instance;
        // IsClaimed alone is not enough, as it also holds for the short wait before the next
        // mission opens.
        bool isAllDone = mission.IsClaimed && mission.id == missions.mainMissions.Count;
        string story = isAllDone ? "MAINMISSION_ALL_DONE" : mission.Description;
        Show(mission, "MAINMISSION_TITLE", story, GuideSkin, mission.IsClaimed, missions.OnClickMainGetRewardButton);
        // The last filled row's button goes to the tutorial, if there is one; without conditions
        // the index would be -1.
        if (mission.Conditions.Count > 0)
            TutorialPlus.Existing?.RegisterGoTo(Layout.conditions[mission.Conditions.Count - 1].GoToButton);
    }

    /// <summary>
    /// A claimed side mission leaves the list, hence the fixed false. Mission 7 takes the skin
    /// villager007.
    /// </summary>
    public void UpdateMissionInfo(SideMission mission, Action claim) =>
        Show(mission, "SIDEMISSION_TITLE", mission.Description, $"villager{mission.id:000}", claimed: false, claim);

    static void OnClickPomoraAdsButton()
    {
        MenuUIController.Instance.OpenPanel(MenuPage.Shop, MenuTabs.PomoraPass);
        FBTracking.Instance.Log_EVENT_CLICK_MISSION_POMORAPASS_BANNER();
    }

    void Show(Mission mission, string titleTerm, string storyTerm, string skin, bool claimed, Action claim)
    {
        var scene = Layout.scene;
        scene.topTitleBar.Text = titleTerm.Tr();
        scene.titleTextWithId.Text = "MISSION_NUMBER".Tr(("[value]", mission.id));
        scene.description.Text = storyTerm.Tr();
        // For the last argument, one condition gives 2, two give 1 and three give 0.
        scene.Cast(skin, GameManager.Instance.currentLevelCount, Math.Min(2, Mission.MostConditions - mission.Conditions.Count));

        ConditionItem.ShowAll(Layout.conditions, mission);
        // The percentage is cut, not rounded: 0.996 shows 99%, so 100% waits for full progress.
        decimal progress = mission.Progress;
        (Layout.ProgressBar.Value, Layout.ProgressBar.Text) = ((float)progress, $"{(int)(progress * 100)}%");

        bool hasPass = GameManager.Instance.pomoraPass;
        Layout.pass.Active = hasPass;
        Layout.free.Active = Layout.PomoraPassAdsButton.Active = !hasPass;
        var column = hasPass ? Layout.pass : Layout.free;
        column.Show(mission.RewardsFor(hasPass), RewardSlot.StateOf(claimed, mission.IsCompleted), claim);
    }
}
