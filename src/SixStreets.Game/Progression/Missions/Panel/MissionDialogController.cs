namespace SixStreets.Game.Progression;

/// <summary>The menu's mission panel: the main card, the list of street missions, and the card of a side mission.</summary>
public sealed class MissionDialogController : Singleton<MissionDialogController>
{
    public readonly MissionDialogContent mainMissionContent = new("Main Mission Card");
    public readonly MissionDialogContent sideMissionContent = new("Side Mission Card");

    readonly LongList<StreetMissionItem> streetList = new(() => new StreetMissionItem(), StreetMissionItem.RowHeight);

    /// <summary>Ends the random event that offered the side mission on show.</summary>
    Action? finishSideEvent;

    public MissionDialogController()
    {
        MenuUIController.Tab(MenuTabs.MainMission).With(mainMissionContent.Layout, sideMissionContent.Layout);
        MenuUIController.Tab(MenuTabs.StreetMission).Add(streetList.Named("Street Missions").Stretched());
    }

    /// <summary>What the side card shows; the menu forgets it when it closes its panels.</summary>
    public SideMission? currentSideMission { get; set; }

    static MissionController Missions => MissionController.Instance;

    public void Init(MainMission mainMission)
    {
        Greet(mainMission.IsCompleted && !mainMission.IsClaimed);
        UpdateMainMissionInfo(mainMission);
    }

    public void InitSideMission(SideMission sideMission, Action finishEvent)
    {
        Greet(sideMission.IsCompleted);
        (currentSideMission, finishSideEvent) = (sideMission, finishEvent);
        UpdateSideMissionInfo(sideMission);
    }

    public void UpdateMainMissionInfo(MainMission mainMission)
    {
        if (Missions.mainMissionPanelIsOn)
            Showing(mainMissionContent).UpdateMissionInfo(mainMission);
    }

    public void UpdateSideMissionInfo(SideMission sideMission)
    {
        if (Missions.sideMissionPanelIsOn && currentSideMission?.id == sideMission.id)
            Showing(sideMissionContent).UpdateMissionInfo(sideMission, () => ClaimSideMission(sideMission.id));
    }

    /// <summary>Shows the street list from the first street that has something left to do or to take.</summary>
    public void OpenStreetList()
    {
        int first = Missions.streetMissions.TakeWhile(mission => mission.IsRewardTaken(GameManager.Instance.pomoraPass)).Count();
        streetList.Count = Missions.streetMissions.Count;
        streetList.MoveToItem(first);
        UpdateStreetMissionInfo();
    }

    public void UpdateStreetMissionInfo()
    {
        Log.Error("***UpdateVillageMissionInfo***");
        streetList.Refresh();
    }

    public void UpdateStreetMissionInfo(List<VillageMission> villageMissions)
    {
        Log.Error("***UpdateVillageMissionInfo(List<VillageMission> villageMissions)***");
        streetList.Refresh();
    }

    protected override void OnCreated() => CreateStreetMission();

    static void Greet(bool completed)
    {
        if (completed)
            SoundController.Instance.PlayFX(Sfx.MissionFinish);
    }

    void CreateStreetMission()
    {
        Log.Info("*** CreateStreetMission ***");
        streetList.Fill = (row, index) => row.UpdateMissionData(Missions.streetMissions[index]);
    }

    MissionDialogContent Showing(MissionDialogContent card)
    {
        mainMissionContent.Layout.Active = card == mainMissionContent;
        sideMissionContent.Layout.Active = card == sideMissionContent;
        return card;
    }

    void ClaimSideMission(int id)
    {
        // An offer that ran out while its card was open has no event left to finish.
        var finishEvent = Missions.OfferedSideMission(id) == null ? null : finishSideEvent;
        Missions.OnClickSideGetRewardButton(id);
        MenuUIController.Instance.CloseMenuUI();
        finishEvent?.Invoke();
    }
}
