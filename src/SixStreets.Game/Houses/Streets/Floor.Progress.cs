namespace SixStreets.Game.Houses;

// The street's score, and the lock on the first street of a village that has yet to be found.
public sealed partial class Floor
{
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
        // PENDING: read the hidden-village flag, and clear and save it when the player's level % 6 is 2.
        // PENDING: locked only while that flag is off.
        bool locked = Street > 0 && floorInfo.level == town.floorCount
            && Street == WorldSize.FirstStreetOf(GameManager.Instance.currentVillageCount - 1);

        floorInfo.unlocked = !locked;
        Layout.ShowLock(locked);
        if (opensVillage)
            town.firstFloorIsLock = locked;
        // PENDING: set up (locked) or remove the search countdown on this street, and mark the search as finished or not.
        FirstFloorsController.Unlock = !locked;
        GameManager.Instance.UpdateForNextLevel();
        if (locked)
            DelayAction(0.01, () => LowerMenuController.Instance.SetBoosterBar(false));
        else
            LowerMenuController.Instance.SetBoosterBar(true);
    }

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
