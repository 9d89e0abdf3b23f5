/*
 * Tests the life of a house in a running game: building, pricing, upgrades, demolition, staff,
 * attacks and taps. Most start a simulated player in a chosen state, act through taps, shortcuts
 * or direct calls on the house, and then read the result from the game's singletons and from what
 * the screen shows. Time passes only as the player waits, steps or moves its clock, so each wait
 * is part of the rule under test. The price test alone needs no player and works on a bare
 * building type.
 */
namespace SixStreets.Game.Tests;

public sealed class HouseLifeTests
{
    static HouseController Town => HouseController.Instance;

    /// <summary>
    /// Looked up again at each use, so after a restart or a demolition it gives whatever house then
    /// stands on the tutorial plot; with the plot empty it gives null despite the operators.
    /// </summary>
    static House Bakery => Town.SlotAt(House.TutorialPlot)!.House!;

    [Fact]
    public void TheFirstHouseWaitsForASpeedUpAndTheSecondBuildsItself()
    {
        using var player = Player.Start(StartState.Town);
        Shortcuts.PickHouse(1);
        player.Tap("P 0 1");
        Shortcuts.PickHouse(2);
        // A tap beside the first house, on no free plot, must neither place the second house nor
        // end build mode.
        player.Tap(Bakery.Layout.CanvasBounds.Centre - new Vector2(0, 100));
        Assert.True(Town.isContructMode);
        player.Tap("P 0 0");
        Assert.Equal(10_000 - 1500 - 3000, GameManager.Instance.totalCoins);
        Assert.False(Town.isContructMode || Sight.Shows("For Sale 0 0"));

        // The wait outlasts the first type's building time, yet that house stays at -1 because it
        // needs a speed-up, while the second reaches level 1 unaided.
        player.Wait(Town.buidings[0].TimeBuilding + 1);
        Assert.Equal([-1, 1], Town.AllRecords.Select(house => house.CurrentLevel));

        Bakery.FinishConstruction();
        // The repeated call must change nothing: the street's score below holds each house's score
        // once.
        Bakery.FinishConstruction();
        Assert.True(Sight.Shows("P 0 1/GFX") && !Sight.Shows("Site"));
        Assert.Equal(Town.buidings[0].score + Town.buidings[1].score, Town.firstFloor!.floorInfo.score);
        Assert.Equal((1, 2), (GameManager.Instance.totalStars, GameManager.Instance.totalBuildBuilding));
        Assert.True(MissionController.Instance.CurrentMain.Conditions[0].IsMet);
    }

    [Theory]
    [InlineData(0, 1000)]
    [InlineData(2, 9000)]
    [InlineData(7, 243_000)]
    public void EachOfTheFirstFiveCopiesTriplesThePrice(int copies, int coins)
    {
        // The coin price triples per copy and stops growing after five: 2 copies give 1000 * 9 =
        // 9000, and 7 give 1000 * 243 = 243,000, not 2,187,000. The 50 wood stays the same
        // throughout.
        var type = new Buiding { Price = 1000, MaterialUnlock = [new(ResourceCode.Wood, 50)] };
        for (int i = 0; i < copies; i++)
            type.CountCopy();

        Assert.Equal($"1_{coins};3_50", Reward.Format(type.BuildPrice()));
    }

    [Fact]
    public void LeavingBuildModeForgetsThePrice()
    {
        using var player = Player.Start(StartState.Town);
        // Both ways out, the button and a rebuild of the floors, must drop the pending purchase
        // and bring the sale sign back.
        foreach (var leave in (Action[])[() => player.Tap("Cancel Build"), () => Town.CreateFloors(false)])
        {
            Shortcuts.PickHouse(1);
            Assert.False(Sight.Shows("For Sale 0 1"));

            leave();
            player.Step(2);

            Assert.False(Town.isContructMode || Town.BuildIsWaiting);
            Assert.True(Sight.Shows("For Sale 0 1"));
        }
        // Checked after both rounds, so it also shows that picking a house takes no coins until it
        // is placed.
        Assert.Equal(10_000, GameManager.Instance.totalCoins);
    }

    [Fact]
    public void AnUpgradePaysAndChangesTheLookButStopsAtTheTopLevel()
    {
        using var player = Player.Start(StartState.Town);
        Shortcuts.AddHouse(player, 1, 0, 0, BuidingData.MaxLevel);
        Shortcuts.AddHouse(player, 1, 0, 1, 24);
        // Read before the upgrade, because the need depends on the current level; adding the same
        // amount makes sure that the balance covers it.
        var price = Town.GetHouseUpgradeNeed(Bakery.data)[0].Amount;
        GameManager.Instance.AddCoins(price);
        var (coins, hut) = (GameManager.Instance.totalCoins, Bakery.GFX.Sprite);

        Town.houses.ForEach(house => house.Upgrade());

        // The house at level 200 stays there and costs nothing, so the balance falls by one price
        // only, that of the step from 24 to 25.
        Assert.Equal([200, 25], Town.AllRecords.Select(house => house.CurrentLevel));
        Assert.Equal(coins - price, GameManager.Instance.totalCoins);
        Assert.NotSame(hut, Bakery.GFX.Sprite);
        Assert.Equal("Lv 25", Sight.TextOf("P 0 1/Level"));
    }

    [Fact]
    public void ADemolitionFreesTheStaffAndTheSlotButKeepsThePrice()
    {
        using var player = Player.Start(StartState.AtMission(5));
        var neighbour = Shortcuts.AddHouse(player, 1, 0, 2);
        var member = StaffsController.Instance.staffs[0];
        Bakery.SetupStaff(member.id);

        Bakery.OnClickCancel();
        player.Tap("Question Dialog/Yes");
        // The staff member is released as soon as the demolition is confirmed, not when it ends.
        Assert.Equal((BuidingData.BeingDemolished, 0), (Bakery.CurrentLevel(), member.HouseId));
        player.WaitUntil(() => Bakery.WaitIsOver, 11);
        Bakery.FinishDemolition();
        // The sign does not return with the end of the demolition but a moment later, within the
        // 1.6 seconds waited next.
        Assert.False(Sight.Shows("For Sale 0 1"));
        player.Wait(1.6);

        Assert.True(Sight.Shows("For Sale 0 1"));
        Assert.Equal([neighbour], Town.houses);
        // The count still includes the demolished house, so demolishing does not make the next
        // copy cheaper.
        Assert.Equal(2, neighbour.buiding.buildingCount);
        neighbour.Upgrade();
        Assert.Equal(2, Town.ownedHouseList.Single().CurrentLevel);
    }

    [Fact]
    public void ASiteWithExactlyNoTimeLeftStillFinishes()
    {
        using var player = Player.Start(StartState.AtMission(5));
        Shortcuts.PickHouse(2);
        player.Tap("P 0 0");
        var site = Town.houses[^1];

        // Puts the start exactly one building time back, so the time left is zero, neither
        // positive nor negative. Construction uses the same start field as an attack, and the
        // rebind makes the house take up the changed data.
        site.data.startAttackTime = Clock.Now.AddSeconds(-site.buiding.TimeBuilding).Ticks;
        site.Rebind();
        player.Wait(0.2);

        Assert.Equal(1, site.CurrentLevel());
    }

    [Fact]
    public void AClickShowsTheEarningsAndOnlyAHoldTapsTheHouse()
    {
        using var player = Player.Start(StartState.AtMission(5));

        // Taps toggle the bubble: the first shows it, the second hides it, and the third shows it
        // again so that the wait can prove that it goes by itself within 3.1 seconds.
        player.Tap("GFX");
        Assert.Equal("20", Sight.TextOf("Earn Bubble/Yields"));
        player.Tap("GFX");
        Assert.False(Sight.Shows("Earn Bubble"));
        player.Tap("GFX");
        player.Wait(3.1);
        Assert.False(Sight.Shows("Earn Bubble"));

        // Neither a press of a quarter second nor a longer one that moves away counts as a hold,
        // so no house gets selected.
        player.Hold("GFX", 0.25);
        var door = Bakery.GFX.CanvasBounds.Centre;
        player.Drag(door, door + new Vector2(0, 120), seconds: 0.6);
        Assert.Null(Town.currentHouse);
        Assert.False(Sight.Shows("Earn Bubble"));

        player.Hold("GFX");
        Assert.Same(Bakery, Town.currentHouse);
    }

    [Fact]
    public void ANewMemberReplacesTheOldAndIsBackAfterARestart()
    {
        using var player = Player.Start(StartState.AtMission(5));
        StaffsController.Instance.Hire(4, showDialog: false, isGacha: false);
        StaffsController.Instance.Hire(7, showDialog: false, isGacha: false);
        Bakery.SetupStaff(4);
        Bakery.SetupStaff(7);

        player.Restart();
        player.Step(3);

        var roster = StaffsController.Instance;
        // Assigning member 7 must free member 4 in the saved data too, or both would claim the
        // bakery after the restart.
        Assert.Equal((0, Bakery.uid), (roster.GetStaffById(4)!.HouseId, roster.GetStaffById(7)!.HouseId));
        Assert.Equal((7, 7), (Bakery.GetHealthStaffId(), Bakery.StaffObj.CurrentStaffId));
        Assert.Same(Bakery, Town.firstFloor!.GetFreeHouse());
        Assert.Equal(1, Town.firstFloor.houseIndex);

        // A white flag takes the house out of the search, which shows as an index of -1 instead of
        // the bakery's slot 1.
        Bakery.SetWhiteFlag(true);
        Town.firstFloor.GetFreeHouse();
        Assert.Equal(-1, Town.firstFloor.houseIndex);
    }

    [Theory]
    [InlineData(30, 150)]
    [InlineData(200, 0)]
    [InlineData(-60, 180)]
    public void AnAttackCostsTheHouseItsSeconds(int seconds, float lifeLeft)
    {
        // Life starts at 180 seconds and loses the time under attack: 30 leaves 150, 200 stops at
        // 0, and a clock set back by 60 leaves the full 180.
        using var player = Player.Start(StartState.AtMission(5));
        Bakery.StartFreeAttack(new Node());
        Bakery.OnClick();
        Assert.Null(Town.currentHouse);
        Assert.Null(Town.firstFloor!.FindHousePlace());

        player.WallClock.Advance(TimeSpan.FromSeconds(seconds));
        Bakery.StopFreeAttack();

        Assert.Equal(lifeLeft, Bakery.data.lifeTime);
        // Holds in all three cases, so even a house with no life left passes this check once the
        // attack has stopped.
        Assert.True(Bakery.CheckCanAttack());
    }

    [Fact]
    public void ATapWithinHalfASecondOfTheLastOrOfABeatenMonsterIsIgnored()
    {
        using var player = Player.Start(StartState.AtMission(5));
        bool Accepted()
        {
            // Cleared first, so that a selection left by an earlier tap cannot pass for an
            // accepted one.
            Town.currentHouse = null;
            Bakery.OnClick();
            return Town.currentHouse == Bakery;
        }

        Assert.True(Accepted());
        player.Wait(0.4);
        Assert.False(Accepted());
        // Now 0.5 seconds after the accepted tap but only 0.1 after the refused one, so a refused
        // tap must not restart the interval.
        player.Wait(0.1);
        Assert.True(Accepted());

        // Lets the last tap's interval run out, so that the next refusal can come only from the
        // end of the attack.
        player.Wait(1);
        Bakery.EndAttack();
        Assert.False(Accepted());
        player.Wait(0.5);
        Assert.True(Accepted());
    }
}
