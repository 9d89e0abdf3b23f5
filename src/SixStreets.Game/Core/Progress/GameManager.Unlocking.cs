namespace SixStreets.Game.Core;

// Opening the next street and the next village. With monsters about no street can be added, so nothing else changes either.
public sealed partial class GameManager
{
    const int VillageMission = 14;

    PriceBoard requireForNextLevel => Extras.requireForNextLevel;

    static HouseController Town => HouseController.Instance;

    static bool IsVillageFull => Town.floorCount % WorldSize.StreetsPerVillage == 0;

    /// <summary>The street after a village's last must be bought as a village.</summary>
    static bool CanAddStreet => Town.CanUnlockNewFloor && !IsVillageFull;

    static bool CanAddVillage => Town.CanUnlockNewFloor && IsVillageFull;

    Amount NextStreetPrice => StreetPrice(currentLevelCount);

    /// <summary>Unlocks the next street of this village, free, and tells whether it could.</summary>
    public bool NewAddNewFloor()
    {
        if (!CanAddStreet)
            return false;
        OpenStreet();
        Town.SaveData();
        Preferences.Flush();
        DelayAction(1, UpdateForNextLevel);
        FBTracking.Instance.Log_EVENT_OWN_VILLAGE(currentLevelCount);
        return true;
    }

    /// <summary>Opens the next village for the price of its first street, and tells whether it could.</summary>
    public bool NewAddNewVillage()
    {
        if (!OpenVillage(NextStreetPrice))
            return false;
        DelayAction(1, Town.UpdateAfterChangeVillage);
        return true;
    }

    /// <summary>Sets the price board up to sell the next street.</summary>
    public void AddNewFloor()
    {
        var price = NextStreetPrice;
        ShowPriceBoard("EXP_THE_ST", price, () => BuyStreet(price));
    }

    /// <summary>Sets the price board up to sell the next village.</summary>
    public void AddNewVillage()
    {
        var price = NextStreetPrice;
        ShowPriceBoard("CREATE_NEW_VILLAGE", price, () => BuyVillage(price));
    }

    /// <summary>Turns the price board into a notice that there is nothing to buy.</summary>
    public void NoMoreAction(bool isTop) => ShowPriceBoard(isTop ? "OPEN_ALL_STREET" : "STREE_FULL", null, null);

    public void UnlockNextLevel() => Town.UnlockNewFloor();

    static FloorInfo Street(int index) => FloorController.Instance.GetFloorInfoByIndex(index);

    static Amount StreetPrice(int index) => Street(index).unlockCoins;

    static void ShowNextStreetBoard(bool show) => NewNextFloorController.Instance.Layout.Active = show;

    void ShowPriceBoard(string titleTerm, Amount? price, Action? purchase)
    {
        requireForNextLevel.Show(titleTerm, price, purchase);
        ShowNextStreetBoard(false);
    }

    void BuyStreet(Amount price)
    {
        if (TutorialPlus.Existing?.CheckFunctionUnlocked("Unlock New Village") == false)
            return;
        if (!CanAddStreet || !TryPay(ResourceCode.Coins, price))
            return;
        requireForNextLevel.requireLevel.Bind(null);
        OpenStreet();
        FindVillageInfoController.Instance.findVillageInfo.Reset();
        Preferences.Flush();
        DelayAction(0.25, UpdateForNextLevel);
        FBTracking.Instance.Log_EVENT_OWN_VILLAGE(currentLevelCount);
    }

    void BuyVillage(Amount price)
    {
        if (!OpenVillage(price))
            return;
        requireForNextLevel.requireLevel.Bind(null);
        DelayAction(1, UpdateForNextLevel);
    }

    void OpenStreet()
    {
        Town.endFloor++;
        RaiseLevel((MissionTrigger.PlayerLevel, 0, 0));
    }

    bool OpenVillage(Amount price)
    {
        if (TutorialPlus.Existing != null && CurrentMission < VillageMission && !cheating)
        {
            MsgDialogController.Instance.OpenDialog(
                "FUNCTION_LOCK_TITLE".Tr(), "FUNCTION_LOCK_CONTENT".Tr(("[value]", VillageMission)));
            return false;
        }
        if (!CanAddVillage || !TryPay(ResourceCode.Coins, price))
            return false;
        Town.TurnToNewVillage();
        RaiseLevel((MissionTrigger.PlayerLevel, 0, 0), (MissionTrigger.VillagesOpened, 0, 0));
        lowerMenu.SetVillageButton(Town.currentVillage);
        if (Town.currentVillage > 0 && TutorialPlus.Existing is { newVillageTutorFinished: 0 } tutorial)
        {
            tutorial.DoTutor("New Village Tutor 1");
            tutorial.newVillageTutorFinished = 1;
            DeltaDNAWrapper.Instance?.TutorialEvent(PrefKeys.Tutorial.NewVillage);
        }
        return true;
    }

    void RaiseLevel(params ReadOnlySpan<(MissionTrigger, int, Amount)> events)
    {
        UnlockNextLevel();
        UnlockLevel();
        Report(events);
        SoundController.Instance.PlayFX(Sfx.UnlockFloor);
        ShowNextStreetBoard(true);
    }
}
