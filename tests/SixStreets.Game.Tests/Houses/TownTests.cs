/*
 * Drives the town through a simulated player and checks what its streets, houses and menus then
 * hold. A test starts a player in a prepared state, changes the town by calling controllers
 * directly or by tapping and dragging, and reads the result back from those controllers or from
 * what is on screen. The controllers are reached through static instances, so the player has to be
 * started before the town is read, and its using declaration ends the game when the test leaves.
 * Work that is spread over frames is checked after stepping or waiting.
 */
namespace SixStreets.Game.Tests;

public sealed class TownTests
{
    static HouseController Town => HouseController.Instance;

    /// <summary>
    /// Zero-based street numbers in the order of the floors list, which runs from the highest
    /// street down: with eight streets open, the second village gives [7, 6].
    /// </summary>
    static int[] ShownStreets => [.. Town.floors.Select(floor => floor.Street)];

    [Fact]
    public void TheVillageBarWalksThroughTheOpenVillages()
    {
        using var player = Player.Start(StartState.AtMission(14));
        var bar = LowerMenuController.Instance.Layout.changeVillageBar;
        Shortcuts.OpenStreets(player, 8);
        // A village holds six streets, so eight open streets fill numbers 0 to 5 and put 6 and 7
        // in the second village. Its house types are 7 to 12, sorted before comparing because
        // their order is not the point here.
        Town.NextVillage();
        Assert.Equal([7, 6], ShownStreets);
        Assert.Empty(Town.OwnedInVillage);
        Assert.Equal([7, 8, 9, 10, 11, 12], Town.currentVillageHouseList.Select(type => type.id).Order());

        player.Tap(bar.prevButton);
        Assert.Equal([5, 4, 3, 2, 1, 0], ShownStreets);
        Assert.Equal("Clover Village", bar.villageBarVillageName.Text);
        // The floor count used as an index is one past the last street, and must give null rather
        // than throw.
        Assert.Null(Town.GetFloorByIndex(Town.LocalFloorCount()));

        // Street 12 is the first of the third village (2 * 6), which makes a saved count of 13.
        Town.ToVillage(2);
        Assert.Equal([12], ShownStreets);
        Assert.Equal(13, Preferences.GetInt(PrefKeys.FloorCount));
    }

    [Fact]
    public void RebuildingTwiceInOneStepShowsEachHouseOnce()
    {
        using var player = Player.Start(StartState.AtMission(5));

        // No step runs between the two calls, so the second rebuild starts before any frame could
        // finish the first.
        Town.CreateFloors(false);
        Town.CreateFloors(false);
        player.Step(3);

        // Counts the house nodes in the layout tree, not the controller's list, so a node left
        // over from the first rebuild would be found.
        Assert.Single(Town.Layout.AllBelow<House>());
    }

    [Fact]
    public void RebuildingTheStreetsEndsMoveModeWholly()
    {
        using var player = Player.Start(StartState.AtMission(5));
        GameManager.Instance.ActiveMoveMode();

        // Rebuilds while move mode is still on. The long press afterwards must select a house
        // again without any dragging state surviving from before.
        Town.CreateFloors(false);
        player.Step(2);
        player.Hold("GFX");

        Assert.False(DragHandle.isActive || Town.MoveHouseMode);
        Assert.NotNull(Town.currentHouse);
    }

    [Fact]
    public void OnlyTheLoneFirstStreetOfANewVillageIsLocked()
    {
        using var player = Player.Start(StartState.AtMission(14));
        Assert.False(Town.firstFloorIsLock);

        // The seventh street is the first of the second village and stands there alone, so it is
        // locked and offers the button to find the village. With the eighth open, both lock and
        // button are gone.
        Shortcuts.OpenStreets(player, 7);
        Assert.True(Town.firstFloorIsLock && Town.firstFloor!.findVillageButton.Active);
        Assert.False(Town.firstFloor!.floorInfo.unlocked);

        Shortcuts.OpenStreets(player, 8);
        Assert.False(Town.firstFloorIsLock || Town.firstFloor!.findVillageButton.Active);
    }

    [Fact]
    public void ScoreStopsAtTheLimitAndARankGainedInBuildModeWaits()
    {
        using var player = Player.Start(StartState.Town);
        var street = Town.firstFloor!;
        // Picking a house enters build mode, which is what must hold the rank panel back: the
        // stars are counted at once, while the panel is merely flagged as ready.
        Shortcuts.PickHouse(1);

        street.AddScore(street.floorInfo.scoreLim + 30);

        Assert.Equal(street.floorInfo.scoreLim, street.floorInfo.score);
        Assert.Equal(5, GameManager.Instance.totalStars);
        Assert.True(GameManager.Instance.readyShowRankUpPanel);
    }

    [Fact]
    public void TheGuardSkipsFullStreets()
    {
        using var player = Player.Start(StartState.Town);
        Shortcuts.OpenStreets(player, 6);
        // With levels 2, 4 and 6 full, going up from 3 passes 4 and gives 5, going down from 5
        // passes 4 and gives 3, and going up from 5 finds nothing beyond the full 6.
        foreach (var full in Town.floors.Where(floor => floor.floorInfo.level is 2 or 4 or 6))
            full.floorInfo.score = full.floorInfo.scoreLim;

        Assert.Equal(5, Town.NextStreetToGuard(3, isUp: true)?.floorInfo.level);
        Assert.Equal(3, Town.NextStreetToGuard(5, isUp: false)?.floorInfo.level);
        Assert.Null(Town.NextStreetToGuard(5, isUp: true));
    }

    [Fact]
    public void TheBuildMenuPutsWhatCanBeHadFirst()
    {
        using var player = Player.Start(StartState.AtMission(5));
        var met = Town.buidings[4].Condition_1!;
        // House 5 has its first condition met and house 6 is unlocked outright, so 6 sorts ahead
        // of 5, and both come before 3 and 4.
        met.Achieved = met.targetValue;
        Town.buidings[5].Unlocked = true;

        Town.SortingMenuHouse();

        Assert.Equal([1, 2, 6, 5, 3, 4], Town.currentVillageHouseList.Select(type => type.id));
        Assert.Equal((2, 0), (Town.GetHouseUnlockConditionAchieved(8, 1), Town.GetHouseUnlockConditionAchieved(8, 2)));
        string text = Town.GetUnlockHouseConditionDes(ConditionKind.State, 8, 25, 2, 1);
        // The progress of 2 falls short of 25, so the number reached gets its own colour, apart
        // from the one used for the house's name.
        Assert.Contains("<color=#FE2E46>2</color>/25", text);
        Assert.Contains("<color=#247A87>Bakery</color>", text);
    }

    [Fact]
    public void BoosterButtonsDoNotCoverTheBottomStreet()
    {
        using var player = Player.Start(StartState.AtMission(14));
        var button = BoosterController.Instance.Bar.Children[0];

        // The button is switched on by hand, and one step lets the layout settle before the bounds
        // are compared.
        button.Active = true;
        player.Step();

        Assert.False(button.CanvasBounds.Overlaps(Town.firstFloor!.Layout.CanvasBounds));
    }

    [Fact]
    public void NoWakeButtonEverSlidesUnderTheRightBar()
    {
        using var player = Player.Start(StartState.Late);
        float barEdge = UpperMenuController.Instance.Layout.rightBar.CanvasBounds.Min.X;
        var moved = Town.SlotAt(new(0, 0))!.House!;
        moved.OnClickMove();
        player.Wait(0.3);
        player.Drag(moved.GFX.CanvasBounds.Centre, Sight.Find("P 0 2").CanvasBounds.Centre);
        Assert.Equal(2, moved.data.Position.Slot);

        // The moved house now stands in slot 2, nearer the bar, so its button has to give way as
        // well as those of the houses that stayed.
        Assert.All(Town.houses, house => Assert.True(house.StaffObj.securityButton.CanvasBounds.Max.X < barEdge));
    }

    [Fact]
    public void NoStreetOpensAndNothingIsChargedWhileMonstersRoam()
    {
        using var player = Player.Start(StartState.AtMission(14));
        var game = GameManager.Instance;
        // Pays in the full price first, so that a refusal cannot be put down to a lack of coins.
        // The values to compare are taken after this payment.
        game.AddCoins(FloorController.Instance.floorInfos[Town.floorCount].unlockCoins, isBonus: true);
        MonsterController.Instance.FroceFakeCustomToMoster(isFirst: true);
        var before = (game.totalCoins, game.currentLevelCount, Town.floorCount);

        Assert.False(game.NewAddNewFloor());
        Town.UnlockNewFloor();

        Assert.Equal(before, (game.totalCoins, game.currentLevelCount, Town.floorCount));
    }

    [Fact]
    public void ADragOnAHouseScrollsAndNoStreetInViewIsEverBlank()
    {
        using var player = Player.Start(StartState.AtMission(5));
        Shortcuts.OpenStreets(player, 6);
        player.Wait(0.1);
        // The first floor in the list is the highest street, out of view at the start and
        // therefore faded out entirely.
        Assert.Equal(0, Town.floors[0].Layout.Alpha);

        var door = Town.houses[0].GFX.CanvasBounds.Centre;
        // The drag begins on a house, which must let it through to the scrolling list: 200 units
        // of finger travel give an offset of 200, within 1.
        player.Drag(door, door - new Vector2(0, 200));
        Assert.Equal(200, Town.Layout.streets.Offset, 1.0);

        foreach (int notches in (int[])[15, -15])
        {
            Pointer.Wheel(notches);
            for (int step = 0; step < 30; step++)
            {
                // Checks after every single step, since a street that fades in late would be blank
                // for just a few frames of a fast scroll.
                player.Step();
                Assert.DoesNotContain(Town.floors, floor => Sight.IsOnScreen(floor.Layout) && floor.Layout.Alpha < 1);
            }
        }
    }

    [Fact]
    public void EventsPickOnlyAStaffedHouse()
    {
        using var player = Player.Start(StartState.Town);
        var bakery = Shortcuts.AddHouse(player, 1, 0, 0);
        var sawmill = Shortcuts.AddHouse(player, 2, 0, 1);

        // Neither house has staff yet, so there is nothing to pick and the current house becomes
        // null.
        Town.SetRandomHouse();
        Assert.Null(Town.currentHouse);

        StaffsController.Instance.Hire(4, showDialog: false, isGacha: false);
        sawmill.SetupStaff(4);
        for (int pick = 0; pick < 20; pick++)
        {
            // Puts the unstaffed bakery back before each pick, so a call that changed nothing
            // would fail. Twenty rounds make a lucky random choice unlikely to hide an error.
            Town.currentHouse = bakery;
            Town.SetRandomHouse();
            Assert.Same(sawmill, Town.currentHouse);
        }
    }

    [Fact]
    public void StreetsTakeTheirSavedScoresByLevelAndOnlyTheNamedEffectShows()
    {
        using var player = Player.Start(StartState.Town);
        player.Restart(() => Preferences.SetString(PrefKeys.Streets,
            """{"Items":[{"level":4,"score":30,"unlocked":1},{"level":99,"score":70,"unlocked":1}]}"""));

        var streets = FloorController.Instance.floorInfos;
        // Level 4 is first in the saved list but fourth among the streets, which shows that
        // entries are matched by level and not by position. Level 99 has no street and must leave
        // no trace on the others.
        Assert.Equal((30, true), (streets[3].score, streets[3].unlocked));
        Assert.DoesNotContain(streets.Skip(1), street => street.level != 4 && (street.score != 0 || street.unlocked));

        var floor = Town.firstFloor!;
        floor.ChangeBg(null, "Snow");
        Assert.Equal(["Snow"], floor.Layout.BgEffects.Where(overlay => overlay.Active).Select(overlay => overlay.Name));
        // An empty name matches no overlay, so the snow is switched off and nothing replaces it.
        floor.ChangeBg(null, "");
        Assert.DoesNotContain(floor.Layout.BgEffects, overlay => overlay.Active);
    }
}
