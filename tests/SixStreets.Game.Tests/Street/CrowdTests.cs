/*
 * Runs the street in simulated time and checks its walkers: how they arrive, pay, chat, queue at a
 * house, take fright and leave. Most tests start a quiet game, send chosen walkers in, and wait
 * for a state or a number of seconds before comparing. Walker objects are reused after they leave,
 * so nothing from one crossing may carry over into the next. The counts kept by the town, the
 * streets and the house queues must match the walkers actually present, which the long run near
 * the end checks every second.
 */
using static SixStreets.Game.Tests.Street.StreetGame;

namespace SixStreets.Game.Tests.Street;

public sealed class CrowdTests
{
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void WalkersComeFromTheThirdMissionAndAreReused(int mission, bool anyCome)
    {
        using var player = Player.Start(StartState.AtMission(mission));
        // Figures collects the objects and crossings the names seen on them. More names than
        // objects means that an object has crossed more than once; with no walkers both sets stay
        // empty and the comparison is false.
        HashSet<CharacterController> figures = [];
        HashSet<string> crossings = [];
        for (int second = 0; second < 90; second++)
        {
            player.Wait(1);
            figures.UnionWith(Bottom.cars.Walkers);
            crossings.UnionWith(Bottom.cars.Walkers.Select(walker => walker.Layout.Name));
            Assert.InRange(Bottom.cars.WalkerCount, 0, 6);
            // The town's total can equal this one street's count only while no other street has
            // walkers.
            Assert.Equal(Bottom.cars.WalkerCount, Town.customerCount);
        }
        Assert.Equal(anyCome, crossings.Count > figures.Count);
    }

    [Theory]
    [InlineData(Bubble.Wood, ResourceCode.Wood, 55)]
    [InlineData(Bubble.Lollipop, ResourceCode.Lollipops, 1)]
    [InlineData(Bubble.SpecialCoins, ResourceCode.Coins, 7500)]
    public void ATappedBubblePaysOnceAndScores(Bubble bubble, ResourceCode code, int least)
    {
        using var player = StartQuiet();
        var walker = player.InSight(bubble);
        var (before, score) = (GameManager.Instance.Balance(code), Bottom.floorInfo.score);

        player.Tap(walker.Layout.coinButton);
        // This repeats the click on a bubble that has already been paid; a second payment would
        // show as a score of two more.
        walker.DoOnClickCoin(byUser: false);

        Assert.InRange((GameManager.Instance.Balance(code) - before).ToLong(), least, least * 4);
        Assert.Equal(score + 1, Bottom.floorInfo.score);
        Assert.True(walker.Layout.reward.IsShown);
        Assert.False(walker.Layout.bubbleImage.IsShown);
    }

    /// <summary>
    /// Read afresh on each use, because every test starts a new game with its own bakery. Those
    /// behind the head of the line stand 130 apart, counting down from here.
    /// </summary>
    static float FirstPlace => Bakery.Floor!.Layout.approachPoints[1].X - 150;

    [Fact]
    public void TwoWhoMeetStopForAChatAndWalkOn()
    {
        using var player = StartQuiet();
        var (east, west) = (player.InSight(Bubble.Coins), Shortcuts.SendWalker(0, Bubble.Wood, toLeft: true));

        player.WaitUntil(() => Sight.Shows("Talk Bubble"));
        // They stop 130 apart, face to face, and their own bubbles are hidden while they talk.
        Assert.Equal(130, StreetX(west) - StreetX(east), 0.01);
        Assert.False(east.Layout.bubbleImage.Active);

        player.Wait(3.5);
        Assert.True(east.Layout.bubbleImage.Active);
        player.WaitUntil(() => Town.customerCount == 0, 20);
    }

    [Fact]
    public void ThreeQueueAndEachIsServedInTurn()
    {
        using var player = StartQuiet(staffed: true);
        // ToList makes the four walkers arrive once. Without it, each later look at the line would
        // send new ones. The queue takes three, so the fourth stays out.
        var line = Enumerable.Range(0, 4).Select(_ => Shortcuts.SendToQueue(Bakery, Bubble.Wood)).ToList();
        Assert.Equal(line.Take(3), Bakery.customerQueue);
        Assert.Equal(19.8, Bottom.cars.queueTime, 0.001);

        player.Wait(19.5);
        Assert.Equal([FirstPlace, FirstPlace - 130, FirstPlace - 260], line.Take(3).Select(StreetX));
        Assert.Equal(Bubble.Wood, line[0].State);
        // 19.5 of 19.8 seconds have passed, so the bar stands at about 0.98 and the first customer
        // is still waiting.
        Assert.InRange(Bakery.StaffObj.serveClientBar.Value, 0.95, 1);

        player.Wait(3);
        Assert.Equal(Bubble.None, line[0].State);
        // At 22.5 seconds the first has been served and the other two have each moved up one
        // place.
        Assert.Equal([FirstPlace, FirstPlace - 130], Bakery.customerQueue.Select(StreetX));

        // Tapping the customer being served ends that service. The bar stays hidden while the next
        // one walks up, and returns once that walker stands in the first place.
        player.Tap(line[1].Layout.coinButton);
        Assert.Equal([line[2]], Bakery.customerQueue);
        Assert.False(Bakery.StaffObj.serveClientBar.Active);
        player.WaitUntil(() => Bakery.StaffObj.serveClientBar.Active, 3);
        Assert.Equal(FirstPlace, StreetX(line[2]));
    }

    [Fact]
    public void TappingOneWhoWaitsLeavesTheServiceRunning()
    {
        using var player = StartQuiet(staffed: true);
        var (served, waiting) = (Shortcuts.SendToQueue(Bakery), Shortcuts.SendToQueue(Bakery));
        player.Wait(2);

        player.Tap(waiting.Layout.coinButton);

        // Only the walker who was tapped leaves; unlike a tap on the head of the line, this must
        // not restart or stop the bar.
        Assert.Equal([served], Bakery.customerQueue);
        Assert.True(Bakery.StaffObj.serveClientBar.Active);
        Assert.Contains("Talk", Bakery.StaffObj.spineStaff.Clip);
    }

    [Fact]
    public void AHoldThroughTheLineOpensTheHouseAndTheBubbleStillPays()
    {
        using var player = StartQuiet(staffed: true);
        var walker = Shortcuts.SendToQueue(Bakery, Bubble.Wood);
        // A point on the walker's body, 110 away from its own position, that also lies over the
        // house. The check below makes sure of the overlap, without which the hold would prove
        // nothing.
        var body = walker.Layout.CanvasPosition + new Vector2(0, 110);
        Assert.True(Bakery.GFX.CanvasBounds.Contains(body));

        player.Hold(body, 0.6);
        Assert.Same(Bakery, Town.currentHouse);
        Assert.Equal(Bubble.Wood, walker.State);

        // The dialog must be gone before the tap, or it would cover the bubble.
        player.Back();
        player.WaitUntil(() => !Sight.Shows("House Info Dialog"));
        player.Tap(walker.Layout.coinButton);
        Assert.Equal(Bubble.None, walker.State);
    }

    [Fact]
    public void WalkersFromBothEndsFindTheHeadOfTheLine()
    {
        using var player = StartQuiet(staffed: true);
        foreach (bool toLeft in (bool[])[false, true])
        {
            // Not every walker joins the line, so the street is emptied and another is sent until
            // one does.
            while (Shortcuts.SendWalker(0, Bubble.Coins, toLeft).queueHouse == null)
                Shortcuts.EmptyStreets();
            player.WaitUntil(() => Bakery.customerQueue.Count == 1);
            Assert.Equal(FirstPlace, StreetX(Bakery.customerQueue[0]));
            Shortcuts.EmptyStreets();
        }
    }

    [Fact]
    public void AServiceOfNoLengthEndsAtOnce()
    {
        using var player = StartQuiet(staffed: true);
        // The speed is set before the customer arrives, so service is over by the time SendToQueue
        // returns.
        SkillEffectController.Instance.floorBuff[0].ServeClientSpeed = 100;

        Assert.Equal(Bubble.None, Shortcuts.SendToQueue(Bakery).State);
        Assert.Empty(Bakery.customerQueue);
    }

    [Fact]
    public void AHouseThatStopsServingSendsItsLineOffAngry()
    {
        using var player = StartQuiet(staffed: true);
        var walker = Shortcuts.SendToQueue(Bakery);

        Bakery.ClearStaffId();

        Assert.Equal((Bubble.Angry, "17"), (walker.State, walker.Layout.bubbleImage.Sprite?.Name));
        player.WaitUntil(() => walker.Crowd == null);
        // The walker has left the street and may be reused, so its anger must be cleared by then.
        Assert.False(walker.IsAngry);
    }

    [Fact]
    public void FleeingWalkersLeaveNothingInTheLine()
    {
        using var player = StartQuiet(staffed: true);
        var line = Enumerable.Range(0, 3).Select(_ => Shortcuts.SendToQueue(Bakery)).ToList();
        player.Wait(2);

        Bottom.cars.ChangeToAttackMode();

        Assert.Empty(Bakery.customerQueue);
        Assert.False(Bakery.StaffObj.serveClientBar.Active);
        // Both sides of the link are checked: the house forgets the walkers and each walker
        // forgets the house.
        Assert.All(line, walker => Assert.Null(walker.queueHouse));
        player.WaitUntil(() => Town.customerCount == 0, 5.1);
    }

    [Fact]
    public void AnAdBubbleOutlastsARefusalAndTheAdOutlastsItsWalker()
    {
        using var player = StartQuiet();
        var walker = player.InSight(Bubble.StaffAd);
        var offer = AdsRewardDialogController.Instance;

        player.Tap(walker.Layout.coinButton);
        player.Wait(0.6);
        // Going back refuses the offer, and the bubble has to stay tappable for the second try.
        player.Back();
        player.WaitUntil(() => offer.IsClosed);
        player.Tap(walker.Layout.coinButton);
        // The offer stays open while its walker leaves the street, so the ad ends with nobody left
        // to credit on screen.
        player.WaitUntil(() => walker.Crowd == null, 15);

        player.Tap("Watch Ad");
        player.Wait(3);
        // The same object is sent out again with a new ad bubble. When the first ad pays its buff,
        // it must not take that new bubble away.
        Assert.Same(walker, Shortcuts.SendWalker(0, Bubble.IncomeAd));
        player.WaitUntil(() => GameManager.Instance.gobalBuffsUsing.Count == 1);
        Assert.True(walker.Layout.bubbleImage.Active);
    }

    [Fact]
    public void ATappedThiefBoltsScoresOnceAndIsUncounted()
    {
        using var player = StartQuiet();
        var thief = player.InSight(Bubble.None);
        int score = Bottom.floorInfo.score;

        player.Tap(thief.Layout.coinButton);
        // A kick on top of the tap must not score again, so the total rises by 10 once.
        Town.DoKickFake(5);

        Assert.Equal(score + 10, Bottom.floorInfo.score);
        Assert.Equal("Char0000_Run01_Side_R", thief.Layout.spineChar.Clip);
        player.WaitUntil(() => thief.Crowd == null);
        Assert.Equal((0, 0, 0), (Monsters.fakeCount, Town.fakeCustomerList.Count, Town.customerCount));
    }

    [Fact]
    public void TheGuardStrikesAThiefAndPatrolsUpAndDown()
    {
        using var player = StartQuiet();
        var thief = player.InSight(Bubble.None);
        var guard = Shortcuts.PostGuard(player);

        // The guard takes the job first, which frightens the thief, and is free again within 1.1
        // seconds.
        player.WaitUntil(() => guard.haveJob);
        Assert.True(thief.IsFear);
        player.WaitUntil(() => !guard.haveJob, 1.1);

        // The waits follow one round in order: up to the next street, turn, back to the bottom,
        // turn. Each has a limit, so a guard who gets stuck fails the test.
        player.WaitUntil(() => Town.FloorOf(1)!.GuardAtPost == guard);
        player.WaitUntil(() => !guard.isRight, 3.2);
        player.WaitUntil(() => Bottom.GuardAtPost == guard, 3.2);
        player.WaitUntil(() => guard.isRight, 3.2);

        // Once every street has reached its score limit, the guard is withdrawn.
        Town.floors.ForEach(floor => floor.floorInfo.score = floor.floorInfo.scoreLim);
        player.WaitUntil(() => Town.securityObj == null, 3.2);
    }

    [Fact]
    public void AfterMinutesOfCrowdsAndAttacksNobodyIsStuckOrMiscounted()
    {
        using var player = Player.Start(StartState.Late);
        TutorialPlus.Instance.eggTutorFinished = 2;
        Monsters.fakeCustomerLim = 2;
        // The seed is constant, so a failing run can be repeated with the same choices.
        var random = new Random(1);
        for (int second = 0; second < 240; second++)
        {
            player.Wait(1);
            Town.FixCar();
            var walkers = Town.floors.SelectMany(floor => floor.cars.Walkers).ToList();
            Assert.Equal((walkers.Count, walkers.Count(walker => walker.IsFake)), (Town.customerCount, Monsters.fakeCount));
            // A walker listed in a queue must name that same house, or it would hold a place it no
            // longer knows about.
            Assert.All(Town.houses, house => Assert.All(house.customerQueue, waiting => Assert.Same(house, waiting.queueHouse)));
            // The index goes up to 89, so in many seconds it falls past the end and nobody is
            // tapped. Ad bubbles are skipped because they open an offer.
            walkers.Where(walker => !walker.State.IsAd).ElementAtOrDefault(random.Next(90))?.OnClickCoin();
            for (int tap = 0; tap < 40; tap++)
                Monsters.enemyList.FirstOrDefault()?.OnClickEnemy();
        }

        // With the crowds switched off, everyone present must find the way out within 80 seconds;
        // a walker left over is stuck.
        Town.floors.ForEach(floor => floor.cars.Enabled = false);
        player.WaitUntil(() => Town.customerCount == 0, 80);
    }

    [Fact]
    public void TheFlyerCrossesEveryStreetAndPassersByFadeAway()
    {
        using var player = StartQuiet();
        var door = new Node("Door").Sized(10, 10);
        Bottom.Layout.cars.Add(door);
        var passer = new Node();
        // The factory hands out a node the test holds, so its removal can be observed later.
        var emitter = door.Add(new Customer([() => passer], Bottom.Layout.salesPoint, Bottom.cars.securityPoint));
        emitter.RandomCus();
        Town.CreateIronmeow();
        var flyer = Assert.Single(Bottom.flyingPoint.Children);

        door.Y = 5000;
        player.Wait(5);
        Assert.True(passer.IsDestroyed);
        // After five seconds the flyer has moved to the next street's node as the same object, not
        // as a new one.
        Assert.Same(Town.FloorOf(1)!.flyingPoint, flyer.Parent);
        player.Wait(4.7);
        Assert.True(flyer.IsDestroyed);
    }
}
