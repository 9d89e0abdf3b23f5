/*
 * Follows the chain of limited bundles from its first offer to its end. At mission 14 the shop
 * offers pomorabundle1 for 24 hours; buying it leads to pomorabundle2, letting it run out leads to
 * pomorabundle3. The tests move the wall clock, either under the running game with LetHoursPass or
 * while the player is away, then wait a little so that the count-downs notice. The start time is
 * kept in the preferences, which is why restarts, clock changes and spoilt values are tried as
 * well.
 */
using System.Globalization;
using static SixStreets.Game.Tests.Shopping;

namespace SixStreets.Game.Tests;

public sealed class BundleTests
{
    /// <summary>
    /// Null when the chain has no card, so a comparison with a product id then fails instead of
    /// throwing.
    /// </summary>
    static string? Offered => Premium.BundleCard?.itemData.productID;

    [Fact]
    public void TheStoreButtonOpensTheBundleWhosePurchaseBringsTheNext()
    {
        using var player = Player.Start(StartState.AtMission(14));
        var lollipops = GameManager.Instance.totalGems;
        player.Tap(RightBar.Store);
        // The walk-in waves at 2.2 seconds and is gone by 5. The details panel opened by the same
        // tap stays, so its price can be tapped without opening it again.
        player.Wait(2.2);
        Assert.EndsWith("WaveHand01_Front", Sight.Find("Walk-In").GetBelow<Figure>()!.Clip);
        player.Wait(2.8);
        Assert.False(Sight.Shows("Walk-In"));

        string message = player.Buy("Package Details/Buy");
        Assert.Contains("Lollipops 120", message);
        Assert.EndsWith("Truffle", message);
        Assert.Equal(lollipops + 120, GameManager.Instance.totalGems);
        Assert.True(StaffsController.Instance.GetStaffById(43)!.areHired);
        player.Wait(1);
        // The second bundle runs for 48 hours, and the second just waited takes the display below
        // 48:00:00.
        Assert.StartsWith("47:59:", UpperMenuController.Instance.Layout.rightBar.packageTimeText.Text);

        player.Kill();
        player.Launch();
        Assert.Equal(("pomorabundle2", lollipops + 120), (Offered, GameManager.Instance.totalGems));
    }

    [Fact]
    public void ItsClockRunsOnWhileAwayAndThenTheOtherSuccessorComes()
    {
        using var player = Player.Start(StartState.AtMission(14));
        var culture = CultureInfo.CurrentCulture;
        // Leaves and returns under another culture, so a start time written or read in the
        // culture's own date format would show up as a wrong remainder.
        CultureInfo.CurrentCulture = new("en-GB");
        try
        {
            player.Away(TimeSpan.FromHours(5));
            player.Wait(1.2);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
        Assert.Equal("pomorabundle1", Offered);
        // 24 hours less 5 leaves 19:00:00, and the wait of 1.2 seconds brings it to 18:59.
        Assert.StartsWith("18:59:", Premium.BundleCard!.TimeLeftText);

        // 5 and 19 hours make up the full 24, and the seconds waited carry the clock past the end.
        player.LetHoursPass(19);
        Assert.Equal("pomorabundle3", Offered);
        Assert.True(UpperMenuController.Instance.Layout.rightBar.store.Active);
    }

    [Fact]
    public void AClockSetBackOrAnUnreadableStartBeginsTheOfferAnew()
    {
        using var player = Player.Start(StartState.AtMission(14));
        // The stored start now lies 30 hours ahead. Counting from it would leave 54 hours, so the
        // offer has to start again with its full 24.
        player.LetHoursPass(-30);
        Assert.StartsWith("23:59:", Premium.BundleCard!.TimeLeftText);

        // Had the old start survived, three hours away would leave about 20:59; a full clock shows
        // that the unreadable text was replaced by a new start.
        player.Away(TimeSpan.FromHours(3), () => Preferences.SetString(OfferKeys.BundleStart, "soon"));
        player.Wait(1.2);
        Assert.StartsWith("23:59:", Premium.BundleCard!.TimeLeftText);
    }

    [Fact]
    public void ABundleThatRunsOutAtTheTillIsStillTheOneGranted()
    {
        using var player = Player.Start(StartState.AtMission(14));
        var lollipops = GameManager.Instance.totalGems;
        player.OpenShop();
        player.Tap("pomorabundle1/Buy");
        // The store panel is already open while the 24 hours run out and the card moves on. The
        // purchase must keep to the package that was tapped, not to the one the card holds by now.
        player.LetHoursPass(25);
        player.Tap("Store Panel/Buy");
        Assert.Contains("Welcome Basket", player.ReadMessage());
        Assert.Equal(lollipops + 120, GameManager.Instance.totalGems);
        Assert.Empty(GameManager.Instance.gobalBuffsUsing);
    }

    [Theory]
    [InlineData("pomorabundle1", "Package Details")]
    [InlineData("pomorabundle2", "New Package Details")]
    public void DetailsCloseWhenTheirBundleRunsOut(string bundle, string panel)
    {
        using var player = Player.Start(StartState.AtMission(14));
        Premium.UpdateBundlePackageByProductId(bundle);
        Premium.BundleCard!.OpenDetails();
        player.Wait(1.2);
        Assert.True(Sight.Shows($"{panel}/Timer"));
        // 49 hours outlast both limits, the 24 hours of the first bundle and the 48 of the second.
        player.LetHoursPass(49);
        Assert.False(Sight.Shows(panel));
    }

    [Theory]
    [InlineData("0")]
    [InlineData("withdrawn")]
    public void TheEndOfTheChainTakesTheCardAndTheStoreButtonAway(string next)
    {
        using var player = Player.Start(StartState.AtMission(14));
        // The first half of group names the bundle that follows a purchase. Both a plain 0 and an
        // id that no package bears must end the chain. BuySucess is called directly, so the store
        // plays no part.
        Premium.BundleCard!.BuySucess(Premium.BundleCard.itemData with { group = $"{next}_0" });
        // The second pass repeats the checks after a restart, to show that the end of the chain
        // was saved.
        for (int run = 0; run < 2; run++)
        {
            player.Wait(2.2);
            Assert.Empty(Premium.mainBundlePackageItems);
            Assert.Null(UpperMenuController.Instance.packageItem);
            Assert.False(UpperMenuController.Instance.Layout.rightBar.store.Active);
            player.Restart();
        }
    }

    [Fact]
    public void NothingIsOfferedBeforeTheSeventhMissionWhichStartsTheClock()
    {
        using var player = Player.Start(StartState.AtMission(6));
        Assert.False(Premium.BundleCard!.Shown || Sight.Shows(RightBar.Store));

        // Far more than the bundle's 24 hours. If the clock were already running at mission 6, the
        // chain would have moved on and the last check would not find pomorabundle1.
        player.LetHoursPass(72);
        MissionController.Instance.currentMission = 7;
        TutorialPlus.Instance.IntroduceMission();
        player.Wait(1);
        player.Restart();
        player.Wait(3.2);
        Assert.Equal("pomorabundle1", Offered);
    }

    [Fact]
    public void ANewWalkOutlivesTheEndOfTheWaveBefore()
    {
        using var player = Player.Start(StartState.Town);
        PurchaseAnimation.Instance.StartGo(43);
        player.Wait(4);
        // Starts the second walk one second before the first would end at about 5 seconds. The
        // next wait goes past that moment, so a leftover ending of the first walk would take the
        // new figure away.
        PurchaseAnimation.Instance.StartGo(57);
        player.Wait(1.5);
        Assert.Equal("staff057", Assert.Single(Sight.Find("Walk-In").AllBelow<Figure>()).Skin);
        player.Tap("Walk-In/Board");
        Assert.False(Sight.Shows("Walk-In"));
    }
}
