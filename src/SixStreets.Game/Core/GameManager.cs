namespace SixStreets.Game.Core;

/// <summary>
/// The state of the game in play: the wallet, the level and rank, the buffs in use and the bear bar. This file is its life
/// cycle; each topic has a file of its own, in that topic's folder.
/// </summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    const string BuiltKey = "totalBuildBuilding";

    Node? tapMarker;

    /// <summary>The scene puts these over the town.</summary>
    public TownExtras Extras { get; } = new();

    public UserInfo userInfo { get; set; } = new();

    /// <summary>The developer switch of the settings screen, which lifts every lock.</summary>
    public bool cheating { get; set; }

    /// <summary>Whether the subscription pass is active.</summary>
    public bool pomoraPass { get; set; }

    /// <summary>A booster is bringing more customers.</summary>
    public bool isMorePeople { get; set; }

    /// <summary>Customers are served at once.</summary>
    public bool isInstantServe { get; set; }

    /// <summary>Monsters are about.</summary>
    public bool alertState { get; set; }

    /// <summary>The rank of the last save, as this run found it.</summary>
    public int playerTotalRank { get; private set; }

    /// <summary>The staff count of the last save, as this run found it.</summary>
    public int playerStaffCount { get; private set; }

    public int totalBuildBuilding { get; private set; }

    /// <summary>When play last stopped before this run.</summary>
    public DateTime lastOnlineTime { get; private set; }

    /// <summary>Seconds from the last earning to the start of this run.</summary>
    public long lastTimeEarn { get; private set; }

    public long maxOfflineReward { get; private set; }

    /// <summary>Whatever shows a piece of this state on screen.</summary>
    internal Readouts Readouts { get; } = new();

    static int CurrentMission => MissionController.Instance.currentMission;

    public void UpdateMaxOfflineReward()
    {
        var booster = BoosterController.Instance.GetPassiveBoosterData(PassiveBoosterData.MaxOfflineReward);
        maxOfflineReward = Amount.From(booster.Special, Rounding.Down).ToLong();
    }

    public void LogBuildBuilding()
    {
        Preferences.SetInt(BuiltKey, ++totalBuildBuilding);
        FBTracking.Instance.Log_EVENT_BUILD_BUILDING(totalBuildBuilding);
    }

    public void SaveUserInfo() => userInfo.SaveData();

    public void LoadUserInfo()
    {
        Log.Info("Data = " + Preferences.GetString(PrefKeys.UserInfo));
        userInfo = UserInfo.Saved.Read() ?? new();
        CallLater(1, DelayReloadMainCharIcon);
    }

    public void DelayReloadMainCharIcon() => StaffsController.Instance.ReloadMainCharIcon();

    public void HideMouseClick() => tapMarker?.Destroy();

    protected override void OnCreated()
    {
        FBTracking.Instance.Log_EVENT_EARTH_LOADING_END();
        Localization.CurrentLanguage = Preferences.GetString(PrefKeys.Language, Localization.CurrentLanguage);
        ReadBearBar();
        Extras.Join(UpperMenuController.Instance.Layout, lowerMenu.Layout);
        GetLastTimeEarn();
        ReadLevel();
        ReadPass();
        playerTotalRank = Preferences.GetInt(PrefKeys.Rank);
        playerStaffCount = Preferences.GetInt(PrefKeys.StaffCount);
        totalBuildBuilding = Preferences.GetInt(BuiltKey);
        wallet.Read();
        TransferMaterialInFirstTime();
        Readouts.Redraw(Shown.Balances);
        UpdateLevelProcess();
        CheckSetPuzzleCoolDown();
        lastOnlineTime = StoredTime.FromTicks(Preferences.GetString(PrefKeys.LastOnlineTime)) ?? Clock.Now;
        if (!Preferences.HasKey(PrefKeys.FirstLollipopsGacha))
            Preferences.SetInt(PrefKeys.FirstLollipopsGacha, 1);
    }

    protected override void OnFirstFrame()
    {
        UpdateForNextLevel();
        StartRoutine(LoadGobalBuff());
        InitStarsPos();
        NewReadData();
        NotificationController.instance?.RemoveNotification();
        if (Preferences.HasKey(PrefKeys.UserInfo))
            LoadUserInfo();
        StampOnlineTime();
        NotificationController.instance?.ResetNotification();
        StartRoutine(PlayTimeCounter());
        // A player who is past that lesson's mission knows the game.
        if (TutorialPlus.Existing is { boosterTutorFinished: 0 } tutorial && CurrentMission > LessonMissions.Boosters)
            tutorial.boosterTutorFinished = 1;
    }

    protected override void OnStep()
    {
        if (!Pointer.WentDown || GameController.Instance.playMode)
            return;
        HideMouseClick();
        tapMarker = Effects.TapMarker(Pointer.Position);
    }

    static void StampOnlineTime() => Preferences.SetString(PrefKeys.LastOnlineTime, StoredTime.ToTicks(Clock.Now));

    void GetLastTimeEarn()
    {
        if (StoredTime.FromPacked(Preferences.GetString(PrefKeys.LastTimeEarn)) is { } then)
            lastTimeEarn = StoredTime.GetSeconds(then, Clock.Now);
    }

    void ReadPass()
    {
        bool ended = StoredTime.CompareDateEnd(Preferences.GetString(PrefKeys.PassLastDate), Clock.Now);
        Log.Error("CompareDateEnd = " + ended);
        pomoraPass = Preferences.HasKey(PrefKeys.PassLastDate) && !ended && Preferences.GetInt(PrefKeys.Pass) != 0;
    }
}
