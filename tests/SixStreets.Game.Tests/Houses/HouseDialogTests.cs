/*
 * Tests the house dialog: upgrades, level rewards, staff training, and the top-up that opens when
 * coins run short. Balances are often set to exactly one price, so that a second press must fail
 * and a double charge would show. Several tests press buttons at awkward moments, while the dialog
 * is closed or while the top-up is still popping in, and check that nothing is bought or changed.
 * Income goes on during the tests, so coins are compared as a lower bound or a range.
 */
namespace SixStreets.Game.Tests;

public sealed class HouseDialogTests : TownTest
{
    const string Upgrade = $"{HouseDialog}/Upgrade Button";

    /// <summary>Where the first pack's price lies just now, as the top-up pops in.</summary>
    static Vector2 Price => Sight.Find("Not Enough Coins/Buy").CanvasBounds.Centre;

    static HouseInfoLayout Dialog => HouseInfoDialogController.Instance.Layout;

    [Fact]
    public void AnUpgradeIsPaidInFullOrNotAtAll()
    {
        var house = Add(Stonemason, 0, 1, level: 10);
        var wood = Town.GetHouseUpgradeNeed(house.data).Single(item => item.Code == ResourceCode.Wood).Amount;
        Shortcuts.SetBalance(ResourceCode.Coins, 1_000_000_000);
        // Wood for exactly one upgrade, with plenty of coins, so that only wood can stop the
        // second.
        Shortcuts.SetBalance(ResourceCode.Wood, wood);
        OpenDialogOf(0, 1);
        Assert.Equal((true, false), (Sight.Shows("Upgrade Material A"), Sight.Shows("Upgrade Material B")));

        player.Tap(Upgrade);
        Assert.Equal((11, Amount.Zero, false), (house.data.CurrentLevel, Game.totalWood, Dialog.upgrade.Available));
        var coins = Game.totalCoins;
        player.Tap(Upgrade);
        // The refused upgrade must not take the coins alone. The balance may have grown by income
        // since it was read, hence no test for equality.
        Assert.True(house.data.CurrentLevel == 11 && Game.totalCoins >= coins);
    }

    [Fact]
    public void TheMenusInfoButtonOpensTheDialogOfItsOwnHouse()
    {
        var (other, house) = (Add(Bakery, 0, 0, level: 3), Add(Bakery, 0, 1, level: 7));
        // Points the town at the wrong house on purpose; the info button has to replace it with
        // its own.
        Town.currentHouse = other;
        house.OnClickInfo();
        player.Wait(0.5);
        Assert.Equal("Lv 7", Sight.TextOf("House Level"));
    }

    [Fact]
    public void TheTopLevelEndsUpgradesAndLevelRewards()
    {
        // One level below the top, so a single upgrade reaches it.
        Add(Bakery, 0, 1, level: 199);
        Shortcuts.FillWallet();
        Shortcuts.SetBalance(ResourceCode.Lollipops, 0);
        OpenDialogOf(0, 1);
        player.Tap("Level Reward Button");
        Assert.Equal("Lv 10", Sight.TextOf("Level Reward Button"));
        // More taps than there are rewards: the balance must stop at 20, the surplus taps paying
        // nothing.
        for (int taps = 0; taps < 22; taps++)
            player.Tap("Level Reward Button");
        Assert.Equal(20, Game.totalGems);

        player.Tap(Upgrade);
        player.Tap("Level Reward Button");
        // Reaching the top level releases one last reward, after which no price is shown and both
        // buttons disappear.
        Assert.Equal((21, "--"), (Game.totalGems.ToInt(), Sight.TextOf("Upgrade Coins")));
        Assert.False(Sight.Shows(Upgrade) || Sight.Shows("Level Reward Button"));
    }

    /// <summary>The tutorial's copy of a button passes the press on, whether the dialog is open or not.</summary>
    /// <param name="demolished">The dialog last showed a house that is gone; otherwise it has shown none in this run.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACopyOfAButtonActsOnNoHouseWhileTheDialogIsClosed(bool demolished)
    {
        var house = Add(Bakery, 0, 1, level: 10);
        if (demolished)
        {
            OpenDialogOf(0, 1);
            Tap($"{HouseDialog}/Remove Button");
            Tap("Question Dialog/Yes");
            // The dialog has now shown a house whose node is gone, which is the state that this
            // case needs.
            player.WaitUntil(() => !house.Node.IsAlive, seconds: 20);
        }
        // With a full wallet no press can fail merely for want of money, so a change in the
        // balances or the level would show.
        Shortcuts.FillWallet();
        var (lollipops, learning) = (Game.totalGems, Game.totalLearningPoints);
        var board = TutorialPlus.Instance.Layout.blackBoard;

        Node[] buttons =
        [
            Dialog.upgrade, Dialog.scene.levelReward.button, Dialog.staff.upgrade, Dialog.staff.portrait,
            Dialog.staff.emptyPortrait, Dialog.staff.assign, Dialog.move, Dialog.remove, Dialog.rebuild, Dialog.CloseButton,
        ];
        foreach (var button in buttons)
        {
            board.Active = true;
            // PointAt gives the tutorial's copy of the button, and the tap lands on that copy
            // while the dialog itself stays closed.
            player.Tap(board.PointAt(button, new DirectData(0, "Top", isBlackBoardActive: false)));
            board.Clear();
            board.Active = false;
            player.Wait(0.7);
            Assert.Empty(OpenDialogs.TopFirst);
        }

        Assert.Equal((lollipops, learning), (Game.totalGems, Game.totalLearningPoints));
        Assert.Equal(demolished ? 0 : 1, Town.AllRecords.Count());
        // An upgrade would have raised the level, and for the demolished house overwritten the
        // mark that it is being torn down.
        Assert.Equal(demolished ? BuidingData.BeingDemolished : 10, house.data.CurrentLevel);
        Assert.False(Town.MoveHouseMode);
    }

    [Fact]
    public void TrainingPaysBothPricesAndRaisesTheIncome()
    {
        StaffsController.Instance.Hire(1, showDialog: false, isGacha: false);
        Add(Bakery, 0, 1, level: 100).SetupStaff(1);
        Shortcuts.SetBalance(ResourceCode.Coins, 1_000_000);
        OpenDialogOf(0, 1);
        var before = CoinsPerSecond;

        // Learning points for one training only: the second press below must leave the staff at
        // level 2.
        Shortcuts.SetBalance(ResourceCode.LearningPoints, StaffsController.Instance.StaffUpgradeNeed(1).LearningPoints);
        Dialog.staff.upgrade.Invoke();
        Dialog.staff.upgrade.Invoke();

        Assert.Equal(("Lv 2", Amount.Zero), (Sight.TextOf("Staff Level"), Game.totalLearningPoints));
        Assert.True(CoinsPerSecond > before);
        Assert.Equal($"{CoinsPerSecond.Display}/sec", Sight.TextOf("Now Coins"));
    }

    [Fact]
    public void QuickTapsBuyNothingFromTheTopUpThatTheyOpenUntilItHasPoppedIn()
    {
        var house = Add(Bakery, 0, 1, level: 10);
        Shortcuts.FillWallet();
        var coins = Town.GetHouseUpgradeNeed(house.data).Single(item => item.Code == ResourceCode.Coins).Amount;
        // Exactly one upgrade's coins, so the first tap below pays and the second opens the
        // top-up.
        Shortcuts.SetBalance(ResourceCode.Coins, coins);
        List<string> purchases = [];
        // Records each event with PURCHASED in its name, which includes the one sent before a
        // purchase, so even an attempt is noticed.
        Services.AppEvents = new LocalAppEvents((name, _) =>
        {
            if (name.Contains("PURCHASED"))
                purchases.Add(name);
        });
        Services.AppEvents.Init(() => { }, _ => { });
        OpenDialogOf(0, 1);

        player.Tap(Upgrade);
        player.Tap(Upgrade);
        var topUp = NotEnoughCoinDialogController.Instance;
        Assert.False(topUp.IsClosed || topUp.IsFullyOpen);
        var (coinsBefore, gems) = (Game.totalCoins, Game.totalGems);
        // Price is looked up at each tap because the button moves while the top-up pops in. The
        // limit of ten makes the test fail if it never opens fully.
        for (int taps = 0; !topUp.IsFullyOpen; taps++)
        {
            Assert.True(taps < 10);
            player.Tap(Price);
        }
        player.Wait(0.5);
        Assert.Equal((11, gems, false), (house.data.CurrentLevel, Game.totalGems, Sight.Shows("Store Panel")));
        // Income keeps running, so up to two seconds' worth may have been added, but nothing may
        // have been taken.
        AssertBetween(Game.totalCoins, coinsBefore, coinsBefore + CoinsPerSecond * 2);
        Assert.Empty(purchases);

        // Once it stands and has been read, a tap goes to the till.
        player.Wait(1);
        player.Tap(Price);
        player.Wait(0.5);
        // Exactly one event: this tap gets through, and none of the earlier ones was merely
        // delayed.
        Assert.Equal(["EVENT_BEFORE_PURCHASED"], purchases);
    }
}
