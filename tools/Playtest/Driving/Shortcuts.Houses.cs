namespace SixStreets.Playtest;

public static partial class Shortcuts
{
    static HouseController Town => HouseController.Instance;

    /// <summary>Opens streets, for nothing, until so many are open, and shows the village of the last.</summary>
    public static void OpenStreets(Player player, int count)
    {
        while (Town.floorCount < count)
        {
            Town.ToVillage(WorldSize.VillageOf(Town.floorCount - 1));
            if (Town.floorCount % WorldSize.StreetsPerVillage == 0)
                Town.TurnToNewVillage();
            else
                Town.endFloor++;
            GameManager.Instance.UnlockNextLevel();
            GameManager.Instance.UnlockLevel();
        }
        Town.UpdateAfterChangeVillage();
        player.Step(2);
    }

    /// <summary>Puts a finished house on a shown street as if it had always stood there: no price, score or report.</summary>
    public static House AddHouse(Player player, int typeId, int street, int slot, int level = 1)
    {
        var record = AddRecord(typeId, new(street, slot), level);
        ShowRecords(player);
        return Town.ViewOf(record.uid) ?? throw new PlaytestException($"Street {street} is not on show.");
    }

    /// <summary>Enters build mode for a type, as its card does.</summary>
    public static void PickHouse(int typeId)
    {
        Town.SetReadyBuildPrice(Reward.Format(Town.buidings[typeId - 1].BuildPrice()));
        Town.EnableContruct(true, typeId - 1);
    }

    /// <summary>The first house, its first upgrade and the streets that the opening missions ask for.</summary>
    static void BuildTownBefore(Player player, int mission)
    {
        OpenStreets(player, mission > 14 ? 3 : mission > 6 ? 2 : 1);
        if (mission == 1)
            return;
        var house = AddHouse(player, 1, House.TutorialPlot.Street, House.TutorialPlot.Slot, level: mission > 2 ? 2 : 1);
        SetScore(house.Street, house.buiding.score);
    }

    /// <summary>Opens the whole world, gives every free slot a house, and returns to the first village.</summary>
    static void FillAllVillages(Player player)
    {
        int[] levels = [102, 58, 74, 31, 66, 26, 12, 140, 45, 8, 53];
        OpenStreets(player, WorldSize.Streets);
        for (int street = 0; street < WorldSize.Streets; street++)
        {
            var offered = Town.buidings.Where(type => type.IsOfferedIn(WorldSize.VillageOf(street))).ToList();
            for (int slot = 0; slot < WorldSize.SlotsPerStreet; slot++)
            {
                int plot = street * WorldSize.SlotsPerStreet + slot;
                HousePosition position = new(street, slot);
                if (Town.AllRecords.FirstOrDefault(house => house.Position == position) is { } standing)
                    Town.buidings[standing.buildingType].highestLevel = standing.CurrentLevel = levels[0];
                else
                    AddRecord(offered[(plot + 5 + street / 2) % offered.Count].id, position, levels[plot % levels.Length]);
            }
            int tenths = 9 - street % WorldSize.StreetsPerVillage;
            SetScore(street, FloorController.Instance.floorInfos[street].scoreLim * tenths / 10);
        }
        Town.ToVillage(0);
        ShowRecords(player);
    }

    static BuidingData AddRecord(int typeId, HousePosition position, int level)
    {
        var type = Town.buidings[typeId - 1];
        var record = Town.AddRecord(typeId - 1, position);
        (record.CurrentLevel, record.startAttackTime) = (level, 0);
        (type.Unlocked, type.highestLevel) = (true, Math.Max(type.highestLevel, level));
        type.CountCopy();
        Preferences.SetInt(HouseController.FreezeHouseKey, 1);
        return record;
    }

    static void ShowRecords(Player player)
    {
        Town.CreateFloors(isUnlockNew: false);
        Town.UpdateAfterChangeVillage();
        player.Step(2);
        Town.houses.FirstOrDefault()?.RecountIncome(allVillages: true);
    }

    static void SetScore(int street, int score)
    {
        FloorController.Instance.floorInfos[street].score = score;
        Town.FloorOf(street)?.UpdateScore();
        GameManager.Instance.UpdateFloorStars(street + 1);
        GameManager.Instance.RefreshVillageStars();
    }
}
