namespace SixStreets.Game.Houses;

// The views of the houses on the shown streets.
public sealed partial class HouseController
{
    const int MostSavedMonsters = 12;

    public readonly List<House> houses = [];

    /// <summary>Which slots of the village on show are taken, bottom street first.</summary>
    public readonly bool[] houseSlots = new bool[WorldSize.StreetsPerVillage * WorldSize.SlotsPerStreet];

    /// <summary>The house that the player or an event is dealing with, for as long as its view lives.</summary>
    public House? currentHouse { get => field is { Node.IsAlive: true } ? field : null; set; }

    /// <summary>The slots of the shown streets: bottom street first, left to right.</summary>
    public IEnumerable<DragHandle> Slots => Enumerable.Reverse(floors).SelectMany(floor => floor.Slots);

    public DragHandle? SlotAt(HousePosition position) => FloorOf(position.Street)?.Slots[position.Slot];

    /// <summary>A house's view, if its village is on show.</summary>
    public House? ViewOf(long uid) => houses.Find(house => house.uid == uid);

    public void SetSlot(HousePosition position, bool taken) => houseSlots[SlotIndex(position)] = taken;

    public void RemoveHouseOnList(House house) => houses.Remove(house);

    /// <summary>Makes a random staffed house the current one, if there is any.</summary>
    public void SetRandomHouse()
    {
        if (houses.FindAll(house => house.staffId > 0) is { Count: > 0 } staffed)
            currentHouse = Rng.Pick(staffed);
    }

    public void CloseMenuList() => currentHouse?.CloseMenuList();

    public void RefreshHouse(HousePosition vector) => SlotAt(vector)?.House?.Rebind();

    static int SlotIndex(HousePosition position) =>
        position.Street % WorldSize.StreetsPerVillage * WorldSize.SlotsPerStreet + position.Slot;

    /// <summary>Shows the saved houses of the streets that have just been built.</summary>
    void CreateHouses()
    {
        int freeMonsters = Preferences.GetInt(MonsterController.MonsterCountKey);
        Array.Clear(houseSlots);
        List<House> clashes = [];
        foreach (var record in AllRecords.ToList())
        {
            if (SlotAt(record.Position) is not { } slot)
                continue;
            var house = Restore(record, slot);
            if (houseSlots[SlotIndex(record.Position)])
                clashes.Add(house);
            SetSlot(record.Position, true);
            if (record.attackState == AttackState.ATTACK)
                freeMonsters--;
        }
        if (clashes.Count > 0)
            Separate(clashes);

        EnableMove(false);
        CloseContruct();
        Monsters.CheckMonsterExist();
        Monsters.CheckFreeMonsterExist();
        MonsterController.KeepEggCountdownGoing();
        if (freeMonsters > MostSavedMonsters)
        {
            Preferences.SetInt(MonsterController.MonsterCountKey, MostSavedMonsters);
            Preferences.Flush();
        }
        Monsters.ForgetMonsters();
        if (MissionController.Instance.currentMission == LessonMissions.Monsters)
            ResumeMonsterLesson();
        UpdateCurrVillageCoinSum();
        BuildingComboController.Instance.HousesChanged();
    }

    /// <summary>The lesson's monster goes with the old streets, so it is brought out again until it has been beaten.</summary>
    static void ResumeMonsterLesson()
    {
        if (TutorialPlus.Existing is not { } tutorial)
            return;
        var goals = MissionController.Instance.CurrentMain.Conditions;
        if (!goals.Any(goal => goal is { Trigger: MissionTrigger.AttackBeaten, IsMet: false }))
        {
            tutorial.SetIsFreeMode(true);
            return;
        }
        StaffsController.Instance.CancelSecurity();
        if (Monsters.freeCount < 1)
            Monsters.FroceFakeCustomToMoster(isFirst: true);
        tutorial.DoTutor(TutorScripts.Monsters, 1);
        tutorial.eggTutorFinished = 1;
    }

    House Restore(BuidingData record, DragHandle slot)
    {
        var savedState = record.attackState;
        var house = NewView(record, slot);
        house.Rebind();
        house.SetData(record.uid, record.staffId);
        if (record.attackState is AttackState.REBUILD or AttackState.ATTACK)
            house.startAttackTime = new DateTime(record.startAttackTime, DateTimeKind.Local);
        if (record.attackState == AttackState.REBUILD)
            house.SetupRebuild();
        if (record.attackState == AttackState.ATTACK && house.Floor is { } street)
        {
            street.floorMonsters.CreateFreeMonster(slot.Node);
            street.cars.ChangeToAttackMode();
        }
        house.SetAttackState();

        // Its village was counted while the record still said that it was under attack.
        if (record.attackState != savedState)
            house.RecountIncome();
        return house;
    }

    House NewView(BuidingData record, DragHandle slot)
    {
        var house = new House(record);
        houses.Add(house);
        slot.Node.Add(house.Layout);
        return house;
    }

    /// <summary>Moves houses that were saved on a taken slot to the first free ones.</summary>
    void Separate(List<House> clashes)
    {
        foreach (var house in clashes)
        {
            if (Slots.FirstOrDefault(slot => !houseSlots[SlotIndex(slot.Position)]) is not { } free)
                break;
            house.Layout.SetParent(free.Node);
            house.StandAt(free.Position);
            SetSlot(free.Position, true);
        }
        SaveData();
        Preferences.Flush();
    }
}
