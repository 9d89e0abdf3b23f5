/*
 * Tests ending a wait early by lollipops or an ad, for sites, demolitions and repairs. Each test
 * has a sawmill on the first slot and 20 lollipops, mostly opens the speed-up dialog, pays there,
 * and checks balance and house together. Payment takes effect after a short delay, and several
 * tests let something else happen during it.
 */
namespace SixStreets.Game.Tests;

public sealed class SpeedUpTests : TownTest
{
    const string Dialog = "Speed Up Dialog", Pay = $"{Dialog}/Lollipop Button";

    public SpeedUpTests()
    {
        Add(Sawmill, 0, 0);
        Shortcuts.SetBalance(ResourceCode.Lollipops, 20);
    }

    [Fact]
    public void ASecondTapPaysNothingAndADemolitionMeanwhileMisleadsNothing()
    {
        var site = Place(Sawmill);
        Tap("P 0 1/Acceleration");
        // Another house begins its own wait while the dialog belongs to the site, and the payment
        // must still go to the site.
        At(0, 0).StartRemove();
        At(0, 0).AccelerationOk();
        player.Tap(Pay);
        // Calls the handler a second time during the delay; the balance of 19 shows that only one
        // payment went through.
        SelectSpeedUpDialog.Instance.OnClickLollipopButton();
        player.Wait(1);
        Assert.Equal((19, 1), (Game.totalGems.ToInt(), site.data.CurrentLevel));
    }

    [Fact]
    public void AWaitThatEndsDuringTheDelayCostsNothing()
    {
        var site = Place(Sawmill);
        Tap("Acceleration");
        // Leaves less time than the payment's delay, so the site finishes by itself first and all
        // 20 lollipops remain.
        player.WaitUntil(() => site.waitTime.TotalSeconds < 0.4, seconds: 20);
        Tap(Pay);
        Assert.Equal((20, 1), (Game.totalGems.ToInt(), site.data.CurrentLevel));
    }

    [Fact]
    public void TooFewLollipopsFinishNothingAndTheDialogClosesWhenTheWaitEnds()
    {
        Shortcuts.SetBalance(ResourceCode.Lollipops, 0);
        var site = Place(Sawmill);
        Tap("Acceleration");
        Tap(Pay, thenWait: 1);
        Assert.False(site.data.IsBuilt);

        // Opens the dialog again to show that it closes by itself when the wait it belongs to runs
        // out.
        site.Acceleration();
        player.WaitUntil(() => site.data.IsBuilt, seconds: 20);
        player.Wait(1.5);
        Assert.False(Sight.Shows(Dialog));
    }

    [Fact]
    public void AnAdEndsADemolition()
    {
        OpenDialogOf(0, 0);
        Tap($"{HouseDialog}/Remove Button");
        Tap("Question Dialog/Yes");
        Tap("Acceleration");
        // Long enough for the ad to play to its end and for the demolition to finish.
        Tap($"{Dialog}/Ad Button", thenWait: 8.5);
        Assert.Empty(Town.AllRecords);
        Assert.True(Sight.Shows("For Sale 0 0") && Game.totalGems == 20);
    }

    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 20)]
    public void ARepairTakesAMinuteForEachSecondOfLifeLost(bool spedUp, int lollipopsLeft)
    {
        var house = At(0, 0);
        (house.data.attackState, house.data.lifeTime) = (AttackState.BREAK, 120);
        house.SetAttackState();
        OpenDialogOf(0, 0);
        Tap("Question Dialog/Yes");
        Assert.Equal((AttackState.REBUILD, 10), (house.data.attackState, house.SpeedUpPrice()));

        if (spedUp)
        {
            Tap("Acceleration");
            Tap(Pay);
        }
        else
        {
            // The other way to the same result: a pause as long as the whole repair, which leaves
            // all 20 lollipops.
            player.Pause(TimeSpan.FromHours(1));
            player.Wait(1.5);
        }
        Assert.Equal((AttackState.NONE, 180), (house.data.attackState, house.data.lifeTime));
        Assert.Equal(lollipopsLeft, Game.totalGems);
    }

    House Place(int typeId)
    {
        Shortcuts.PickHouse(typeId);
        Tap("P 0 1");
        return At(0, 1);
    }
}
