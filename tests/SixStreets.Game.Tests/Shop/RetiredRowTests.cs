/*
 * Keeps three older shop rows and an older save format working. The rows are built and filled by
 * the test itself, then bought through the same store panel and exchange dialog as other goods.
 * The second test writes rows under a legacy key and reads the shop's data again.
 */
namespace SixStreets.Game.Tests;

public sealed class RetiredRowTests
{
    [Fact]
    public void GivenTheirDataTheOldRowsStillTradeAndSell()
    {
        using var player = Player.Start(StartState.Town);
        var game = GameManager.Instance;
        var (topUp, exchange, material) =
            (new NotEnoughlollipopsItemController(), new ShopExchangeItemController(), new NotEnoughMaterialItemControoller());
        // The rows must be in the scene and named before the taps below can find them.
        PlayScene.Current.menu.Add(
            new Column { topUp.Named("Top-Up"), exchange.Named("Trade"), material.Named("Material Row") }.Sized(900));
        var packet = TopUpPacket.BuyLollipopPackets()[0];
        topUp.UpdateData(packet.sprite, packet.description, packet.price, packet.Quantity, packet.productID);
        exchange.UpdateData(0);
        material.UpdateData(0, Reward.Parse("2_20"), Reward.Parse("5_1500"), "shop_icon_iron_001");
        var before = game.totalGems;

        player.Buy("Top-Up/Buy");
        player.Tap("Trade/Buy");
        player.Tap("Material Row/Buy");
        player.Tap("Exchange Dialog/Confirm");

        Assert.Equal("1.5K", material.title.Text);
        var wood = ShopController.Instance.exchanges[0];
        // Lollipops rise by the 60 of the top-up, then fall by the wood's price and by 20 for the
        // iron.
        Assert.Equal([before + 60 - wood.price.Amount - 20, wood.item.Amount, 1500],
            [game.totalGems, game.totalWood, game.totalIron]);
    }

    [Fact]
    public void AnOlderSavesLollipopRowsAreNumberedAfreshAndNamedByTheTable()
    {
        using var player = Player.Start(StartState.Town);
        var shop = ShopController.Instance;
        // Copied before ReadData replaces the list, so that the table's own names and sprites
        // remain for comparison.
        var table = shop.lollipops.ToList();
        new SavedList<Lollipop>(PrefKeys.Legacy.LollipopOffers).Write(
            [new(7, "OLD", "", "old1", "old1", "old_icon", 99, "2_1"), new(3, "OLDER", "", "old2", "old2", "", 98, "2_2")]);
        shop.ReadData();
        // Ids 7 and 3 become 1 and 2 by position, with name and sprite from the table's row at
        // that place; the prices 99 and 98 are kept from the save.
        Assert.Equal([(1, table[0].Name, table[0].Sprite, 99L), (2, table[1].Name, table[1].Sprite, 98L)],
            shop.lollipops.Select(row => (row.id, row.Name, row.Sprite, row.Price)));
    }
}
