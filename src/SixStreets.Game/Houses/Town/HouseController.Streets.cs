namespace SixStreets.Game.Houses;

// The open streets, the village on show, and the views of its streets.
public sealed partial class HouseController
{
    /// <summary>The views of the shown streets, top street first.</summary>
    public readonly List<Floor> floors = [];

    Routine? furnishing, visitors;

    public int floorLimit => WorldSize.StreetsPerVillage;

    public int villageLimit => WorldSize.Villages;

    public int topLevel => WorldSize.Streets;

    /// <summary>How many streets are open, in all villages together.</summary>
    public int floorCount { get; private set; } = 1;

    /// <summary>The street index of the bottom street on show.</summary>
    public int startFloor { get; private set; }

    /// <summary>The street index of the top street on show. Whoever opens a street raises it first.</summary>
    public int endFloor { get; set; } = WorldSize.StreetsPerVillage - 1;

    public int currentVillage => WorldSize.VillageOf(startFloor);

    /// <summary>The newest street is the first of a village that has yet to be found, so nothing can be built on it.</summary>
    public bool firstFloorIsLock { get; set; }

    /// <summary>The bottom street's view.</summary>
    public Floor? firstFloor => GetFloorByIndex(0);

    /// <summary>Its children are the street views, top street first.</summary>
    public Node parentFloors => Layout.parentFloors;

    /// <summary>Ask before charging for a street.</summary>
    public bool CanUnlockNewFloor => Monsters.MonsterCount() == 0 && floorCount < topLevel;

    /// <summary>False for the step between the building of the shown streets and that of their houses.</summary>
    public bool IsFurnished => furnishing is { IsRunning: false };

    public int LocalFloorCount() => endFloor - startFloor + 1;

    /// <summary>Lets the shown range take in one more street, if that is open.</summary>
    public void RaiseEndFloor() => endFloor = Math.Min(endFloor + 1, floorCount - 1);

    public int GetFloorCount() => floors.Count;

    /// <summary>The view of the street so many places above the bottom one.</summary>
    public Floor? GetFloorByIndex(int index) => index >= 0 && index < floors.Count ? floors[^(index + 1)] : null;

    public Floor? GetBottomFloor() => firstFloor;

    /// <summary>The view of a street by its index over all villages, if it is on show.</summary>
    public Floor? FloorOf(int street) => GetFloorByIndex(street - startFloor);

    public void UnlockNewFloor()
    {
        if (!CanUnlockNewFloor)
            return;
        floorCount++;
        StoreFloorCount();
        CreateFloors(isUnlockNew: true);
    }

    /// <summary>Moves the shown range to the village after the newest. <see cref="UnlockNewFloor"/> must follow.</summary>
    public void TurnToNewVillage()
    {
        (startFloor, endFloor) = (floorCount, floorCount + floorLimit);
        RefreshMenuHouseBaseOnVillage();
        FloorBgInfoController.Instance.CreateFloorBGs();
    }

    /// <summary>Showing a village opens its first street, so offer only those that have been found.</summary>
    public void ToVillage(int villageIndex)
    {
        if (villageIndex == currentVillage || villageIndex < 0 || villageIndex >= villageLimit)
            return;
        startFloor = WorldSize.FirstStreetOf(villageIndex);
        endFloor = startFloor + floorLimit - 1;
        CreateFloors(isUnlockNew: false);
        UpdateAfterChangeVillage();
    }

    public void NextVillage()
    {
        if (endFloor < floorCount - 1)
            ToVillage(currentVillage + 1);
    }

    public void PrevVillage() => ToVillage(currentVillage - 1);

    public void UpdateAfterChangeVillage()
    {
        SoundController.Instance.ChangeNormalBGM(currentVillage);
        LowerMenuController.Instance.SetVillageButton(currentVillage);
        RefreshMenuHouseBaseOnVillage();
        UpdateOwnedHouseList();
        UpdateCurrVillageCoinSum();
        FloorBgInfoController.Instance.CreateFloorBGs();
        Manager.UpdateForNextLevel();
    }

    /// <summary>Builds the shown streets anew. Houses and decorations follow a step later, then the guard.</summary>
    public void CreateFloors(bool isUnlockNew)
    {
        DiscardFloors();
        endFloor = Math.Min(endFloor, Math.Min(floorCount, startFloor + floorLimit) - 1);
        if (endFloor < startFloor)
        {
            (endFloor, floorCount) = (startFloor, startFloor + 1);
            StoreFloorCount();
        }

        firstFloorIsLock = false;
        for (int street = endFloor; street >= startFloor; street--)
        {
            var floor = new Floor(FloorController.Instance.floorInfos[street], street == startFloor, street == endFloor);
            floors.Add(floor);
            parentFloors.Add(floor.Layout);
            floor.SetCarsFlag();
            floor.floorInfo.unlocked = true;
        }
        ChangeFloorBg();
        if (isUnlockNew && endFloor == floorCount - 1)
            floors[0].Layout.LiftMist();

        furnishing = DelayAction(0.01, () =>
        {
            CreateHouses();
            CreateProps();
            UpdateForSaleWoods();
            Layout.StreetsAreNew = true;
        });
        visitors = DelayAction(0.5, () =>
        {
            CreateSecurity();
            if (SaleHour.LoadData() != null)
                CreateSales(0);
        });
        Manager.InitStarsPos();
    }

    /// <summary>Dresses the shown streets in the village's current background.</summary>
    public void ChangeFloorBg()
    {
        var background = FloorBgInfoController.Instance.GetCurrentFloorBgInfo();
        var (filename, ground) = (background.filename, background.floorSprite);

        foreach (var floor in floors)
        {
            floor.ChangeBg(Backgrounds.OfStreet(filename, floor.Street), background.effect);
            floor.ChangeFloor(ground);
        }
        var next = floors.Count < floorLimit ? Backgrounds.OfStreet(filename, startFloor + floors.Count) : null;
        Layout.ShowNextStreet(next, ground);
        Layout.ShowSky(Backgrounds.SkyOf(filename));
        Layout.StreetsAreNew = true;
    }

    public void SetFloorEditMode(bool flag)
    {
        floors.ForEach(floor => floor.SetEditMode(flag));
        FloorLayout.Pale(Layout.nextStreet, flag);
    }

    public void ShowFloorNewCover(bool flag) => floors.ForEach(floor => floor.ShowNewCover(flag));

    public void SetPropsRay(bool flag) => floors.ForEach(floor => floor.SetDecoRayTrace(flag));

    public void UpdateForSaleWoods() => floors.ForEach(floor => floor.CheckForSaleWoodActive());

    public void CreateProps()
    {
        foreach (var deco in DecoInfoController.Instance.decoInfos)
        {
            foreach (var copy in deco.usingDatas)
                FloorOf(copy.floorId)?.AddNewProps(deco, copy, isExist: true);
        }
        SetPropsRay(Manager.propsEditMode);
    }

    void DiscardFloors()
    {
        furnishing?.Stop();
        visitors?.Stop();
        EndMoveMode();
        customerCount = 0;
        Monsters.ClearStreets();
        if (Manager.propsEditMode)
            Manager.CloseEditProps();
        foreach (var floor in floors)
        {
            // Out of the column at once, so that old and new streets are never laid out together.
            floor.Layout.SetParent(null);
            floor.Layout.Destroy();
        }
        floors.Clear();
        houses.Clear();
    }

    void StoreFloorCount()
    {
        Preferences.SetInt(PrefKeys.FloorCount, floorCount);
        Preferences.Flush();
    }
}
