namespace SixStreets.Game.Houses;

/// <summary>The town: every house's record, and the views of the streets and houses of the village on show.</summary>
public sealed partial class HouseController() : Controller<HouseController, TownLayout>(new())
{
    /// <summary>A shorter absence earns no offline reward.</summary>
    static readonly TimeSpan ShortestAbsence = TimeSpan.FromSeconds(60);

    DateTime lastTimeFocus;

    static GameManager Manager => GameManager.Instance;

    /// <summary>Whether all that income depends on has been read: the combos, which wait for staff, houses and buffs.</summary>
    public bool IsReady => BuildingComboController.Instance.initialzed;

    /// <summary>A routine that acts as soon as <see cref="IsReady"/> holds, which may be at once.</summary>
    public IEnumerable<Wait> WhenReady(Action action)
    {
        yield return Wait.Until(() => IsReady);
        action();
    }

    // This early, because the staff roster checks its posts against the records on its first frame.
    protected override void OnCreated()
    {
        NewReadData();
        UpdateOwnedHouseList();
        CancelContructButton.Clicked += CloseContruct;
        Node.EachStep(() => Layout.MakeRoomForBoosters(BoosterController.Instance.Bar.Children.Any(button => button.Active)));
        Layout.cancelMove.Clicked += EndMoveMode;
    }

    protected override void OnFirstFrame()
    {
        resoucreClipsName.Init();
        CreateFloors(isUnlockNew: false);
        CreateMenuHouses();
        SkillEffectController.Instance.SetUpFloorBuffArray(topLevel);
        LowerMenuController.Instance.SetVillageButton(currentVillage);
        UpdateOwnedHouseList();
        CreateOwnedHouseList();
        RefreshOwnedHouseItemsButton();
        FBTracking.Instance.Log_ACTIVATED_APP_Event();
        StartIncome();
    }

    protected override void OnPause()
    {
        Leave();
        lastTimeFocus = Clock.Now;
    }

    protected override void OnResume()
    {
        if (TutorialPlus.Existing is not { } tutorial
            || (Clock.Now - lastTimeFocus >= ShortestAbsence && tutorial.isFreeMode && !AdsController.Instance.isPlayAds))
            CountOfflineReward();
        else
            OfflineDebt.NoteReturn(earns: false);
        lastTimeFocus = Clock.Now;
    }

    protected override void OnQuit() => Leave();

    void Leave()
    {
        Preferences.SetString(PrefKeys.OfflineTime, StoredTime.ToTicks(Clock.Now));
        SaveAndUpload();
    }
}
