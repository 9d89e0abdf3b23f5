/*
 * Follows a staff collection trip from its offer through payment and waiting to its prize, its
 * failure or its refund. SendOff plants a trip with known stake and prize and pays for it, which
 * leaves no gold, so a later total shows exactly what the trip returned. Staff member 2 has no
 * chance of success in these tests and staff member 1 has some. The text in Saved shows whether
 * the record was kept, changed or dropped.
 */
namespace SixStreets.Game.Tests;

public sealed class CollectionEventTests : RandomEventTest
{
    const int Stake = 1000, Prize = 2300;

    [Fact]
    public void LollipopsAlwaysSucceedAndThePrizeIsPaidOnce()
    {
        var trip = SendOff(staffId: 2);
        // Adding the difference makes the balance exactly 20, so the zero below proves the full
        // cost was taken.
        Game.AddGems(20 - Game.totalGems);
        player.Tap("Lollipop Speed Button");
        Assert.Equal((0, true, 0), (trip.data.successRate, trip.data.eventSuccess, Game.totalGems.ToInt()));
        player.Tap("End Button");
        // Invoking the button directly presses it a second time after the trip has ended; a second
        // payment would make the gold 4600.
        StaffEventDialogController.Instance.Layout.endEventButton.Invoke();
        Assert.Equal((Prize, ""), (Game.totalGold.ToInt(), Saved));
    }

    [Fact]
    public void AfterLollipopsTheWaitRunsOnAndItsEndIsOnlyReportedAgain()
    {
        var finishes = CountFinishes();
        var trip = SendOff(staffId: 2);
        Game.AddGems(20 - Game.totalGems);
        player.Tap("Lollipop Speed Button");
        var finished = Saved;
        Assert.Equal(1, finishes.Achieved.ToInt());

        // Shortening the wait lets it run out on a trip that has already succeeded. The finish is
        // counted again, but the saved text and the success stay as they were.
        trip.data.needTime = 1;
        player.Wait(1.5);
        Assert.Equal((2, finished), (finishes.Achieved.ToInt(), Saved));
        Assert.Equal((true, EventState.Finished, false), (trip.data.eventSuccess, trip.data.eventState, trip.IsClosed));
    }

    [Fact]
    public void AfterAFailureAnAdGivesTheStakeBack()
    {
        var trip = SendOff(staffId: 2);
        player.Tap("Ads Speed Button");
        player.Wait(WholeAd);
        Assert.Equal("0", Sight.TextOf("Collection Event Dialog/Reward"));
        player.Tap("Fail Ads Button");
        player.Wait(WholeAd);
        Assert.Equal((Stake, true), (Game.totalGold.ToInt(), trip.IsClosed));
    }

    [Fact]
    public void TheWaitGoesOnWhileTheGameIsClosed()
    {
        Assert.InRange(SendOff(staffId: 1).data.successRate, 2, 100);
        player.Away(TimeSpan.FromMinutes(5));
        player.Wait(2.2);
        // Five minutes away take 300 seconds off the wait, and the range allows ten more for play.
        // The trip is looked up in the list again after each absence.
        Assert.InRange(Events.randomEventList[0].data.needTime, 6890, 6900);

        player.Away(TimeSpan.FromHours(3));
        player.Wait(2.2);
        Assert.Equal(EventState.Finished, Events.randomEventList[0].data.eventState);
    }

    [Fact]
    public void TheFirstOfferTeachesAndTooHighAStakeIsNotTaken()
    {
        TutorialPlus.Instance.collectionEventTutorFinished = 0;
        HouseController.Instance.currentHouse = null;
        // A draw can come back empty, so it is repeated until an event exists; the drawing must
        // not select a house by itself.
        player.WaitUntil(() => Roll() != null);
        Assert.Null(HouseController.Instance.currentHouse);

        var trip = Roll()!;
        trip.data.payCoins = EventRules.HighestStake;
        Open(trip);
        player.WaitUntil(() => Pupil.IsBeingTaught);
        new Pupil(player).Follow();
        player.Tap("Pay Button");
        Assert.Equal((1, EventState.Offered), (trip.data.staffId, trip.data.eventState));
    }

    /// <summary>A draw may find no resource to ask for, and is then made again.</summary>
    static RandomEvent? Roll()
    {
        // Drawing only into an empty list means later calls return the same event instead of
        // adding another.
        if (Events.randomEventList.Count == 0)
            Events.TriggerRandomEvent(RandomEventType.Staff_Collection);
        return Events.randomEventList.FirstOrDefault();
    }

    RandomEvent SendOff(int staffId)
    {
        Game.AddGold(Stake);
        var trip = Open(Shortcuts.RestoreEvent(player, new(RandomEventType.Staff_Collection)
        {
            coinType = ResourceCode.Gold,
            payCoins = Stake,
            rewardCoins = Prize,
            needTime = EventRules.CollectionSeconds,
            needStone = EventRules.CollectionLollipops,
            staffId = staffId,
        }));
        player.Tap("Pay Button");
        Assert.Equal(0, Game.totalGold);
        return trip;
    }
}
