namespace SixStreets.Game.Progression;

/// <summary>The tutorial's director: what has been taught, which features are open, and whether play is free.</summary>
public sealed partial class TutorialPlus() : Controller<TutorialPlus, TutorialLayout>(new())
{
    const int FirstStaffMission = 4;

    /// <summary>The offline reward is held back until free mode begins.</summary>
    public bool offlineRewardIsWaiting;

    /// <summary>No tutorial is on screen.</summary>
    public bool isFreeMode { get; private set; }

    /// <summary>A story or the board covers the game.</summary>
    public bool HasScreen => Layout.storyObject.Active || Layout.blackBoard.Active;

    /// <summary>One more than the tutorials that have ended since the game started.</summary>
    public int tutorCheckPoint { get; private set; } = 1;

    static int CurrentMission => MissionController.Instance.currentMission;

    public void SetIsFreeMode(bool inBool)
    {
        isFreeMode = inBool;
        if (inBool && offlineRewardIsWaiting)
            HouseController.Instance.CountOfflineReward();
    }

    /// <summary>Enters free mode, and at the right mission makes the one offer to rate the game.</summary>
    public void SetIsFreeMode()
    {
        SetIsFreeMode(true);
        RatingOffer.MakeAtFirstMission();
    }

    public void UpdateCheckPoint()
    {
        Preferences.SetInt(nameof(tutorCheckPoint), ++tutorCheckPoint);
        CloudSave();
    }

    /// <summary>The player's own character joins the staff, unless it already has.</summary>
    public void HirePlayer()
    {
        var roster = StaffsController.Instance;
        if (roster.GetStaffById(GameManager.Instance.userInfo.mainCharaStaffId) is not { areHired: false } player)
            return;
        (player.Name, player.areHired, player.CurrentLevel) = (GameManager.Instance.userInfo.playerName, true, 1);
        roster.RefreshStaff();
        roster.SaveData();
    }

    protected override void OnCreated() => Layout.storyObject.storyClickBoard.Bind(OnClickStoryClickBoard);

    protected override void OnFirstFrame() => Init();

    void Init()
    {
        FindFixedTargets();
        if (gachaTutorFinished == 0)
            staffTutorFinished = 1;
        if (longPressTutorFinished == 0 && initTutorFinished == 0)
        {
            longPressTutorFinished = 1;
            DeltaDNAWrapper.Instance?.TutorialEvent(PrefKeys.Tutorial.LongPress);
        }
        ApplyLocks();
        if (gachaTutorFinished == 1)
            SetGachaTutorUnsaved(2);

        // The lesson that hires the player may have been cut short, and without staff its mission cannot be met.
        if (CurrentMission >= FirstStaffMission)
            HirePlayer();

        // The streets were built first, and may have begun the lesson on monsters again.
        if (CurrentMission == 1 && initTutorFinished == 0)
            ShowPanel(CharacterPanel);
        else if (!HasScreen)
            SetIsFreeMode(true);

        if (puzzleTutorFinished == 0)
            PuzzleTutorBoard.Write();
        PlimbShopController.Instance.WhenBuilt(SetPackageEnable);
        CloudSave();
    }

    /// <summary>A new player is not offered the bundle before the store's lesson, which shows it again.</summary>
    void SetPackageEnable()
    {
        if (!isFreeMode && CurrentMission < FeatureLocks.BarButtons[RightBar.Store])
            PlimbShopController.Instance.BundleCard?.Shown = false;
    }
}
