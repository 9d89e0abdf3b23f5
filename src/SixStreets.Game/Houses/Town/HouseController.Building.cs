namespace SixStreets.Game.Houses;

// Build mode and move mode, and the beginning and end of a house's record.
public sealed partial class HouseController
{
    /// <summary>1 once the first house ever has been placed.</summary>
    public const string FreezeHouseKey = "FreezeHouse";

    const string NoPrice = "0";

    public bool isContructMode { get; set; }

    public bool MoveHouseMode { get; private set; }

    /// <summary>The catalogue index of the type being placed; −1 for none.</summary>
    public int houseToBuidingIndex { get; private set; } = -1;

    /// <summary>The reward string that placing the house will cost; "0" while no build is waiting.</summary>
    public string readyBuildPrice { get; private set; } = NoPrice;

    public bool BuildIsWaiting => readyBuildPrice != NoPrice;

    public Button CancelContructButton => Layout.cancelBuild;

    /// <summary>Whether the village on show has room for another house.</summary>
    public bool HasFreeSlot => houses.Count < LocalFloorCount() * WorldSize.SlotsPerStreet;

    public void SetReadyBuildPrice(string price) => readyBuildPrice = price;

    public string GetReadyBuildPrice() => readyBuildPrice;

    public void PayReadyBuildPrice()
    {
        foreach (var (code, amount) in Reward.ParseAll(readyBuildPrice))
            Manager.PayResource(code, amount);
        readyBuildPrice = NoPrice;
    }

    public void EnableContruct(bool isEnable, int indexToBuild)
    {
        MenuUIController.Instance.CloseMenuUI();
        Manager.ShowTownControls(!isEnable);
        isContructMode = isEnable;
        houses.ForEach(house => house.GFX.TapsPassThrough = isEnable);
        houseToBuidingIndex = indexToBuild;
        foreach (var floor in floors)
        {
            foreach (var slot in floor.Slots)
            {
                slot.Enabled = isEnable;
                floor.Layout.signs[slot.Position.Slot].Active = !isEnable;
                slot.EnableContruct(isEnable);
            }
        }
        Layout.ShowBuildMode(isEnable ? buidings.ElementAtOrDefault(indexToBuild) : null);
        DelayAction(0.01, () => LowerMenuController.Instance.SetBoosterBar(!isEnable && !firstFloorIsLock));
    }

    public void CloseContruct()
    {
        readyBuildPrice = NoPrice;
        EnableContruct(false, -1);
    }

    public void EnableMove(bool isEnable)
    {
        if (!isEnable)
            EndMoveMode();
        DragHandle.PutBack();
        MoveHouseMode = Layout.moveMode.Active = isEnable;
        foreach (var slot in Slots)
        {
            slot.Enabled = isEnable;
            slot.EnableMove(isEnable);
        }
        if (!isEnable)
            currentHouse?.moveArrowObj.Active = false;
    }

    /// <summary>Starts a house of the type being placed on a slot of a shown street.</summary>
    public House CreateHouses(HousePosition vector)
    {
        var slot = SlotAt(vector) ?? throw new ArgumentException("The street is not on show.", nameof(vector));
        var record = AddRecord(houseToBuidingIndex, vector);
        SetSlot(vector, true);
        SaveAndUpload();
        Manager.CloudSaveResource();

        var house = NewView(record, slot);
        house.freeze = Preferences.GetInt(FreezeHouseKey) == 0;
        Preferences.SetInt(FreezeHouseKey, 1);
        house.SetData(record.uid, record.staffId);
        house.UpdateData(houseToBuidingIndex, -1, startBuildHouseEffect: true);
        BuildingComboController.Instance.HousesChanged();
        RefreshMenuHouse();
        Achievements.Instance.UpdateAchievement(AchievesAction.BuildEstate);
        UpdateForSaleWoods();
        return house;
    }

    /// <summary>Ends a demolition. Nothing is refunded, and the type's price stays where it is.</summary>
    public void RemoveHouse(long uid)
    {
        foreach (var type in buidings)
        {
            if (type.buidingDatas.Find(house => house.uid == uid) is not { } record)
                continue;
            type.buidingDatas.Remove(record);
            ownedHouseList.Remove(record);
            BuildingComboController.Instance.HousesChanged();
        }
        SaveAndUpload();
    }

    /// <summary>The record of a new site, which has no view yet.</summary>
    public BuidingData AddRecord(int buildingType, HousePosition position)
    {
        long now = Clock.Now.Ticks, uid = now;
        while (AllRecords.Any(house => house.uid == uid))
            uid++;

        var record = new BuidingData
        {
            CurrentLevel = BuidingData.UnderConstruction,
            Position = position,
            uid = uid,
            startAttackTime = now,
            buildingType = buildingType,
        };
        buidings[buildingType].buidingDatas.Add(record);
        return record;
    }

    /// <summary>Half of move mode is the game manager's; left on, it would make the houses refuse every tap.</summary>
    static void EndMoveMode()
    {
        if (!DragHandle.isActive)
            return;
        Manager.ActiveMoveMode();
    }
}
