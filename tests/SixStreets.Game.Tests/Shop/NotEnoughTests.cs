/*
 * Checks what the game offers when a payment cannot be met. Lacking stone leads to exchanges paid
 * in wood, and lacking that wood leads on to the offers for wood; other lacks list the packages
 * marked for them. The tests fill or empty the wallet first, trigger the lack, and then compare
 * balances with what the dialogs show.
 */
namespace SixStreets.Game.Tests;

public sealed class NotEnoughTests
{
    [Fact]
    public void LackingStoneTradesWoodOnceAndLackingThatLeadsToWood()
    {
        using var player = Player.Start(StartState.Town);
        var trade = ShopController.Instance.exchanges.First(offer => offer.name == "EXCHANGE_STONE_1");
        // Leaves exactly 1500 wood after the trade, a sum that the checks below can tell from a
        // second trade.
        GameManager.Instance.AddWood(trade.price.Amount + 1500);
        // There is no stone to pay with, so the payment fails and brings up the offers that are
        // tapped next.
        GameManager.Instance.TryPay(ResourceCode.Stone, 1);
        player.Tap("Offers/EXCHANGE_STONE_1/Buy");
        player.Wait(0.5);
        var confirm = Sight.Find("Exchange Dialog/Confirm").CanvasBounds.Centre;
        player.Tap(confirm);
        // The button goes dead with the first confirmation, so a hasty second tap cannot trade
        // twice.
        Assert.False(Sight.Find("Exchange Dialog/Confirm").InteractableInTree);
        player.ReadMessage();
        Assert.Equal<(Amount, Amount)>((1500, trade.item.Amount),
            (GameManager.Instance.totalWood, GameManager.Instance.totalStone));
        Assert.Equal(("1.5K", trade.item.Amount.Display), (Sight.TextOf("Paying"), Sight.TextOf("Missing")));

        // The third offer costs more than the 1500 wood left. Confirming it must take nothing and
        // put the wood offers in place of the stone ones.
        player.Tap("Offers/EXCHANGE_STONE_3/Buy");
        player.Tap("Exchange Dialog/Confirm");
        player.Wait(0.7);
        Assert.Equal(1500, GameManager.Instance.totalWood);
        Assert.True(Sight.Shows("Offers/EXCHANGE_WOOD_1"));
        Assert.False(Sight.Shows("Offers/EXCHANGE_STONE_1"));

        // Closed, it no longer follows the wallet.
        var paying = NotEnoughMaterialDialogController.Instance.Layout.paying;
        string lollipops = paying.Text;
        NotEnoughMaterialDialogController.Instance.CloseDialog();
        GameManager.Instance.AddGems(1000);
        player.Wait(0.4);
        Assert.Equal(lollipops, paying.Text);
    }

    [Theory]
    [InlineData(ResourceCode.Coins, "Not Enough Coins", "coins1 coins2 coins3 packagetown")]
    [InlineData(ResourceCode.Lollipops, "Not Enough Lollipops",
        "lollipops1 lollipops2 lollipops3 lollipops4 lollipops5 lollipops6")]
    [InlineData(ResourceCode.LearningPoints, "Not Enough Material", "packagetown packagescholar")]
    [InlineData(ResourceCode.None, "Not Enough Material", "packagetown packagescholar packageyard")]
    public void OtherLacksListThePackagesMarkedForThem(ResourceCode lacking, string dialog, string products)
    {
        using var player = Player.Start(StartState.Town);
        UpperMenuController.Instance.OnClickNotEnough(lacking);
        player.Wait(0.5);
        var cards = Sight.Find(dialog).AllBelow<PackageItem>().ToList();
        // Joined into one string, the ids check the order of the cards as well as their choice.
        Assert.Equal(products, string.Join(' ', cards.Select(card => card.itemData.productID)));

        var item = PackageContents.Of(cards[0].itemData)[0];
        var before = GameManager.Instance.Balance(item.Code);
        player.Buy($"{dialog}/{cards[0].itemData.productID}/Buy");
        // A lower bound, so anything else that adds to the same balance during the purchase does
        // not break the test.
        Assert.True(GameManager.Instance.Balance(item.Code) >= before + item.Amount);
    }

    [Fact]
    public void AShortLastGroupOfExchangesLeavesItsSpareSlotsOut()
    {
        using var player = Player.Start(StartState.Town);
        // A stall has three slots; with two offers the last one must be switched off rather than
        // left blank.
        var stall = HKBuyMaterialShopController.MakeStall([.. ShopController.Instance.exchanges.Take(2)]);
        Assert.Equal([true, true, false], stall.slots.Select(slot => slot.Active));
    }
}
