namespace SixStreets.Game.Progression;

/// <summary>Owns every mission. The game reports to it what the player does, and asks it how far they have come.</summary>
public sealed partial class MissionController : Singleton<MissionController>
{
    const double FirstCheckSeconds = 1, SaveSeconds = 300;

    public readonly MissionCatalogue catalogue = MissionCatalogue.LoadFromCsv();

    /// <summary>The side missions on offer, each a copy of its template.</summary>
    public readonly List<SideMission> sideMissionsList = [];

    /// <summary>Which card of the mission panel is showing; the menu sets them.</summary>
    public bool mainMissionPanelIsOn, sideMissionPanelIsOn;

    // Controllers that are created earlier already ask for the mission's number, and report.
    public MissionController()
    {
        ReadCurrentMissionId();
        NewReadData();
        LoadNotYetOpenMissionDialog();
    }

    /// <summary>The number of the open main mission, from 1. It never leaves the table, and setting it stores it.</summary>
    public int currentMission
    {
        get;
        set
        {
            int number = Math.Clamp(value, 1, mainMissions.Count);
            if (number != field)
                CurrentMain.IsClaimed = false;
            field = number;
            Preferences.SetInt(PrefKeys.CurrentMission, number);
        }
    } = 1;

    public MainMission CurrentMain => mainMissions[currentMission - 1];

    public IReadOnlyList<MainMission> mainMissions => catalogue.mainMissions;

    /// <summary>By street index.</summary>
    public IReadOnlyList<StreetMission> streetMissions => catalogue.streetMissions;

    /// <summary>The templates; to offer one, add its <see cref="SideMission.Copy"/> to <see cref="sideMissionsList"/>.</summary>
    public IReadOnlyList<SideMission> sideMissions => catalogue.sideMissions;

    public IReadOnlyList<ConditionText> stackMissions => catalogue.stackMissions;

    public IReadOnlyList<ConditionText> notStackMissions => catalogue.notStackMissions;

    bool IsAtLastMission => currentMission == mainMissions.Count;

    static bool HasPass => GameManager.Instance.pomoraPass;

    public SideMission? OfferedSideMission(int sideMissionId) => sideMissionsList.Find(mission => mission.id == sideMissionId);

    /// <summary>Takes a side mission off the list unpaid, so that it can be offered again.</summary>
    public void WithdrawSideMission(int sideMissionId) => sideMissionsList.RemoveAll(mission => mission.id == sideMissionId);

    protected override void OnCreated()
    {
        SetUpMarkers();
        Every(SaveSeconds, ForceSaveData);
    }

    protected override void OnFirstFrame() => CallLater(FirstCheckSeconds, DelayCheck);

    protected override void OnQuit()
    {
        Log.Info($"Played for {(int)Clock.Elapsed} seconds");
        ForceSaveData();
    }
}
