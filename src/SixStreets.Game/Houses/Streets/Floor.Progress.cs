namespace SixStreets.Game.Houses;

// The street's score, and the lock on the first street of a village that has yet to be found.
public sealed partial class Floor
{
    /// <summary>The expedition's countdown, while this street waits for one.</summary>
    public FirstFloorsController? VillageSearch { get; private set; }

    /// <summary>Whether a street is the lone first one of a new village that has not been found.</summary>
    public static bool AwaitsExpedition(int street) =>
        street > 0 && street == HouseController.Instance.floorCount - 1 && !SideFloorController.Instance.unlockedVillage
        && street == WorldSize.FirstStreetOf(GameManager.Instance.currentVillageCount - 1);

    public bool IsFullRank() => floorInfo.score >= floorInfo.scoreLim;

    public void UpdateScore() => villageStar.UpdateScore(floorInfo.score, floorInfo.scoreLim);

    public void AddScore(int score)
    {
        villageStar.AddScore(score);
        floorInfo.score = (int)villageStar.score;
        FloorController.Instance.SaveData();
        FloorController.Instance.CloudSave();
        RecountStars();

        int level = floorInfo.level, village = level / WorldSize.StreetsPerVillage + 1;
        TownReports.Main(MissionTrigger.StreetStars, level - 1);
        TownReports.Main(MissionTrigger.StreetStars, level, Street);
        TownReports.Main(MissionTrigger.VillageStars, village);
        TownReports.Main(MissionTrigger.Rank, 0);
        TownReports.Side(MissionTrigger.StreetStars, level - 1);
        TownReports.Side(MissionTrigger.VillageStars, village);
        TownReports.Side(MissionTrigger.Rank, 0);
    }

    public void CheckUnlocked()
    {
        var town = HouseController.Instance;
        bool opensVillage = Street % WorldSize.StreetsPerVillage == 0;
        var found = SideFloorController.Instance;
        found.Load();

        // With a village's second street open, the next village must be found in its turn.
        if (GameManager.Instance.currentLevelCount % WorldSize.StreetsPerVillage == 2)
        {
            found.unlockedVillage = false;
            found.Save();
        }
        bool locked = AwaitsExpedition(Street);

        floorInfo.unlocked = !locked;
        Layout.ShowLock(locked);
        if (opensVillage)
            town.firstFloorIsLock = locked;
        CarryVillageSearch(locked);
        FirstFloorsController.Unlock = !locked;
        GameManager.Instance.UpdateForNextLevel();
        if (locked)
            DelayAction(0.01, () => LowerMenuController.Instance.SetBoosterBar(false));
        else
            LowerMenuController.Instance.SetBoosterBar(true);
    }

    void CarryVillageSearch(bool carries)
    {
        VillageSearch?.Layout.Destroy();
        VillageSearch = carries ? new(findVillageButton) : null;
        if (VillageSearch == null)
            return;
        Layout.villageSearch.Add(VillageSearch.Layout);
        DressVillageSearch();
        VillageSearch.Setup();

        // The player comes here from the top of a full village, and would find this street half behind the bars.
        HouseController.Instance.Layout.streets.Offset = 0;
    }

    void DressVillageSearch() => VillageSearch?.SetSprite(Layout.bg.Sprite, Layout.floorImage.Sprite);

    /// <summary>A higher rank is celebrated at once, unless the player is busy with something else.</summary>
    void RecountStars()
    {
        var manager = GameManager.Instance;
        manager.UpdateFloorStars(floorInfo.level);
        manager.RefreshVillageStars();
        if (manager.totalStars <= manager.lastTotalStars)
            return;

        DeltaDNAWrapper.Instance?.RankUpEvent(manager.totalStars);
        if (LowerMenuController.Instance.MenuUIIsOn || TutorialPlus.Existing is { isFreeMode: false }
            || HouseController.Instance.BuildIsWaiting)
            manager.readyShowRankUpPanel = true;
        else
            manager.RankUpEffect();
    }
}
