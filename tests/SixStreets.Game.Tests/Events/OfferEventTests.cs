/*
 * Takes sales, job offers and rebuilds through buying, refusing, expiry and speeding up. Sales and
 * job offers are planted as records, while a rebuild starts from a broken bakery and a triggered
 * egg event. A sale lives in three places, its event, the salesperson on the street and the saved
 * hour, and the tests check that these end together or in the permitted order. Direct button
 * invocations repeat a press after the first has taken effect.
 */
using static SixStreets.Game.Events.RandomEventType;

namespace SixStreets.Game.Tests;

/// <summary>The events that only a saved record brings: the sale, the job seeker and the rebuild.</summary>
public sealed class OfferEventTests : RandomEventTest
{
    static DecoInfo Tree => DecoInfoController.Instance.decoInfos[0];

    [Fact]
    public void TheSalespersonSellsOneDecorationAndLeaves()
    {
        var sale = StartSale();
        var (coins, owned) = (Game.totalDecoCoins, Tree.amount);
        player.Tap("Sales Button");
        player.Tap("On Sale Deco Dialog/Buy Button");
        OnSaleDecoDialog.Instance.Layout.buy.Invoke();
        // StartSale leaves coins for more than one purchase, so a second sale would show here as a
        // lower balance and another tree.
        Assert.Equal((coins - Tree.price * 6 / 10, owned + 1, true), (Game.totalDecoCoins, Tree.amount, sale.IsClosed));
        Assert.False(DecoInfoController.Instance.IsDiscounted(Tree.id));
        player.Wait(4.1);
        Assert.Equal((false, null), (Sight.Shows("Salesperson"), SaleHour.LoadData()));
    }

    [Fact]
    public void TheHourOutlastsARestartAndThenEndsTheSale()
    {
        StartSale();
        var hour = SaleHour.LoadData();
        player.Restart();
        player.Wait(5);
        // The restored hour must equal the one saved before, since a fresh one would let a restart
        // prolong the sale.
        Assert.Equal((Tree.id, hour), (SalesView.OnStreet!.onSalePropsId, SaleHour.LoadData()));
        Skip(EventRules.SaleSeconds);
        Assert.Equal((null, null), (SalesView.OnStreet, SalesView.Sale));
    }

    [Fact]
    public void ASaleWithoutItsSalespersonClosesWhenTapped()
    {
        var sale = StartSale();
        OnSaleDecoDialog.SalesLeave();
        // Sending the salesperson away does not close the event by itself; the tap on its button
        // finds nobody and closes it.
        Assert.False(sale.IsClosed);
        Assert.True(Open(sale).IsClosed);
    }

    [Fact]
    public void WithTooFewCoinsTheOfferWaitsAndNoThanksEndsTheSale()
    {
        var sale = StartSale();
        // Paying all but the sale price less one leaves the player a single coin short: at a price
        // of 60, 59 remain.
        Game.PayResource(ResourceCode.DecoCoins, Game.totalDecoCoins - Tree.SalePrice + 1);
        var (coins, owned) = (Game.totalDecoCoins, Tree.amount);
        player.Tap("Sales Button");
        player.Wait(0.7);
        player.Tap("On Sale Deco Dialog/Buy Button");
        player.Wait(0.7);
        // The refused purchase swaps the offer for a message but keeps the sale open, so it can be
        // opened again below.
        Assert.True(OnSaleDecoDialog.Instance.IsClosed && MsgDialogController.Instance.IsFullyOpen);
        Assert.Equal((coins, owned, false), (Game.totalDecoCoins, Tree.amount, sale.IsClosed));
        player.Back();
        player.Wait(0.7);

        Open(sale);
        player.Tap("On Sale Deco Dialog/No Button");
        player.Wait(0.7);
        Assert.True(sale.IsClosed && OnSaleDecoDialog.Instance.IsClosed);
        Assert.Equal((null, null), (SalesView.OnStreet, SaleHour.LoadData()));
    }

    [Fact]
    public void TheSalespersonStaysPastTheHourWhileTheMenuIsOpen()
    {
        var sale = StartSale();
        player.Tap("Lower/Village");
        Skip(EventRules.SaleSeconds + 60);
        // While the menu is open the salesperson has stopped selling but remains on the street,
        // and the event waits for the menu to close.
        Assert.Equal((true, false), (SalesView.OnStreet is { IsSelling: false }, sale.IsClosed));

        MenuUIController.Instance.CloseMenuUI();
        player.Wait(1.1);
        Assert.Equal((null, true), (SalesView.OnStreet, sale.IsClosed));
    }

    [Fact]
    public void AJobSeekerIsHiredOnceAtTheSalePrice()
    {
        var staff = StaffsController.Instance.staffs.First(each => each is { Rare: 5, Price.Code: ResourceCode.Lollipops });
        // A price of 99 makes the rounding visible: 99 * 6 / 10 is 59, and 200 - 59 leaves 141. A
        // second payment would leave 82.
        staff.Price = staff.Price with { Amount = 99 };
        Game.AddGems(200 - Game.totalGems);
        var offer = Open(Shortcuts.RestoreEvent(player, new(Staff_Self_Recommendation) { staffId = staff.id }));
        Assert.Equal("SALE! 59", Sight.TextOf("Discount"));
        player.Tap("Pay Button");
        SelfRecommendationEventController.Instance.Layout.payButton.Invoke();
        Assert.Equal((141, true, true), (Game.totalGems.ToInt(), staff.areHired, offer.IsClosed));
    }

    [Fact]
    public void ARebuildMendsTheHousesButNeverForLollipopsThatAreNotThere()
    {
        Shortcuts.BreakHouse(Bakery);
        Events.TriggerEggEvent(villageIndex: 0);
        player.Wait(0.5);
        var rebuild = Open(Events.eggEvent!);
        player.Tap("Help Button");
        Assert.Equal(AttackState.REBUILD, Bakery.attackState);

        MainDialogController.Instance.OpenConfirmAddSpeedDialog(rebuild, AddSpeedType.Lollipops);
        player.Tap("Confirm Button");
        // Confirming without enough lollipops must leave the rebuild running.
        Assert.Equal(EventState.Running, rebuild.data.eventState);

        // The balance is set to exactly the cost, so it ends at zero while both the house and the
        // event are finished.
        Game.AddGems(EventRules.RebuildLollipops - Game.totalGems);
        SurrenderEventDialogController.Instance.Layout.stoneAddSpeedButton.Invoke();
        Assert.Equal(0, Game.totalGems);
        Assert.Equal((AttackState.NONE, EventState.Finished), (Bakery.attackState, rebuild.data.eventState));
    }

    [Fact]
    public void AFinishedRebuildIsCountedOnceThoughItIsFoundFinishedAgain()
    {
        var finishes = CountFinishes();
        Shortcuts.BreakHouse(Bakery);
        Events.TriggerEggEvent(villageIndex: 0);
        player.Wait(0.5);
        var rebuild = Open(Events.eggEvent!);
        player.Tap("Help Button");
        Game.AddGems(EventRules.RebuildLollipops - Game.totalGems);
        SurrenderEventDialogController.Instance.Layout.stoneAddSpeedButton.Invoke();
        Assert.Equal((EventState.Finished, 1), (rebuild.data.eventState, finishes.Achieved.ToInt()));

        // As each start finds it again, waiting for its end.
        rebuild.CheckAllHouseRebuilded();
        // Unlike a collection trip, a finished rebuild reports no second finish when checked
        // again.
        Assert.Equal((EventState.Finished, 1, false), (rebuild.data.eventState, finishes.Achieved.ToInt(), rebuild.IsClosed));
    }

    [Fact]
    public void AFreeFinishEndsTheRebuildButLeavesTheHousesToTheirOwnTime()
    {
        var speedUps = Counting(MissionTrigger.WaitSpedUp);
        Shortcuts.BreakHouse(Bakery);
        Events.TriggerEggEvent(villageIndex: 0);
        player.Wait(0.5);
        var rebuild = Open(Events.eggEvent!);
        Assert.False(Sight.Shows("Rebuild Event Dialog/Ads Speed Button"));
        player.Tap("Help Button");

        MainDialogController.Instance.OpenConfirmAddSpeedDialog(rebuild, AddSpeedType.Free);
        Assert.Equal("Free", ConfirmAddSpeedDialog.Instance.Layout.price.Text);
        player.Tap("Confirm Add Speed Dialog/Cancel Button");
        // Cancelling neither ends the wait nor counts as a speed-up.
        Assert.Equal((EventState.Running, 0), (rebuild.data.eventState, speedUps.Achieved.ToInt()));

        player.Wait(0.7);
        MainDialogController.Instance.OpenConfirmAddSpeedDialog(rebuild, AddSpeedType.Free);
        player.Tap("Confirm Add Speed Dialog/Confirm Button");
        // The free finish ends the event alone: the bakery is still rebuilding, whereas paying
        // lollipops also mends it.
        Assert.Equal((EventState.Finished, AttackState.REBUILD), (rebuild.data.eventState, Bakery.attackState));
        Assert.Equal(1, speedUps.Achieved.ToInt());
        Assert.True(Sight.Shows("Rebuild Event Dialog/End Button"));
        Assert.False(Sight.Shows("Rebuild Event Dialog/Ads Speed Button"));
    }

    RandomEvent StartSale()
    {
        Game.AddDecoCoins(Tree.price * 2);
        var sale = Shortcuts.RestoreEvent(player, new(Deco) { decoId = Tree.id });
        // The record is back before the salesperson is ready, so this waits until selling has
        // begun; tests can then tap at once.
        player.WaitUntil(() => SalesView.OnStreet is { IsSelling: true });
        return sale;
    }
}
