/*
 * Checks how the lower tabs and the menu page stay in step, whichever side starts the change. A
 * lower tab opens a page, and that page has tabs of its own; LitLowerTabs and LitPageTabs read the
 * two rows apart from each other. The tests start from an early or a later mission, as missions
 * decide which tabs are locked, and the cheating flag lifts those locks.
 */
namespace SixStreets.Game.Tests.UI;

public sealed class MenuTests
{
    static LowerMenuController Lower => LowerMenuController.Instance;

    static MenuUIController Menu => MenuUIController.Instance;

    static IEnumerable<string> LitLowerTabs => Lower.tabs.Where(tab => tab.IsOn).Select(tab => tab.Name);

    static IEnumerable<string> LitPageTabs => Menu.Layout.AllBelow<PanelTab>().Where(tab => tab.IsOn).Select(tab => tab.Name);

    [Fact]
    public void ATabCoversTheTownWithItsPageAndOpensItAgainAfterAClose()
    {
        using var player = Player.Start(StartState.Town);
        player.Tap("Lower/Building");
        Assert.True(Sight.Shows("Content/Buy Building"));
        Assert.Equal(GameManager.Instance.totalCoins.Display, Sight.TextOf("Resources Bar/Coins"));
        Assert.False(Sight.Shows("Upper UI") || Sight.Shows("Change Village Bar") || Sight.Shows("Hide UI Button"));

        player.Tap("Menu UI/Owned Building");
        // A tap on the tab that is already lit leaves the page where it was. Only after a close
        // does it start again from its first tab.
        player.Tap("Lower/Building");
        Assert.Equal([MenuTabs.OwnedBuilding], LitPageTabs);

        player.Tap("Menu UI/Close");
        Assert.True(Sight.Shows("Upper UI") && Sight.Shows("Change Village Bar") && Sight.Shows("Hide UI Button"));
        Assert.Empty(LitLowerTabs);

        player.Tap("Lower/Building");
        Assert.Equal([MenuTabs.BuyBuilding], LitPageTabs);
        Assert.False(Sight.Shows("Content/Owned Building"));
    }

    [Fact]
    public void ALockedTabNamesItsMissionAndIsSwitchedOffByThatNoticeOnly()
    {
        using var player = Player.Start(StartState.Town);
        player.Tap("Lower/Shop");
        player.Wait(0.5);
        Assert.Contains("3", Sight.TextOf("Message Dialog/Message"));
        Assert.False(Lower.MenuUIIsOn);
        player.Tap("Message Dialog/OK");
        // The locked tab goes dark with its notice and no page has opened, so nothing is lit.
        // Below, the page of the Building tab was open and that tab stays lit.
        Assert.Empty(LitLowerTabs);

        player.Tap("Lower/Building");
        player.Tap("Lower/Shop");
        player.Tap("Message Dialog/OK");
        Assert.Equal(["Building"], LitLowerTabs);

        GameManager.Instance.cheating = true;
        player.Tap("Lower/Shop");
        // This notice has nothing to do with a locked tab, so its OK must not switch off the Shop
        // tab as the earlier notice did.
        MsgDialogController.Notice("Another notice");
        player.Tap("Message Dialog/OK");
        Assert.Equal(["Shop"], LitLowerTabs);
    }

    [Fact]
    public void WithCheatsEveryTabOpensAndOnlyDecoShowsDecoCoins()
    {
        using var player = Player.Start(StartState.Town);
        GameManager.Instance.cheating = true;
        // Tabs and panels are paired by position, so both lists must keep the same order.
        foreach (var (lowerTab, page) in Lower.tabs.Zip(Menu.Layout.panels))
        {
            player.Tap(lowerTab);
            Assert.Equal(lowerTab.Name == "Deco", Sight.Shows("Resources Bar/DecoCoins"));
            Assert.Equal(lowerTab.Name != "Deco", Sight.Shows("Resources Bar/LearningPoints"));
            foreach (var tab in page.Tabs)
            {
                player.Tap(tab);
                Assert.Equal([tab.Name], page.Contents.Where(content => content.IsShown).Select(content => content.Name));
            }
        }
    }

    [Fact]
    public void APageOpenedFromElsewhereTakesOverTheLitTabAndFallsBackFromALockedTab()
    {
        using var player = Player.Start(StartState.AtMission(5));
        player.Tap("Lower/Building");
        // The guardian tab is still locked at mission 5. The staff page opens at its info tab
        // instead, and a notice appears that has to be closed before the next tap.
        Menu.OpenPanel(MenuPage.Staff, MenuTabs.Guardian);
        Assert.Equal(["Staff"], LitLowerTabs);
        Assert.Equal([MenuTabs.Info], LitPageTabs);

        player.Tap("Message Dialog/OK");
        player.Tap("Lower/Building");
        Assert.Equal([MenuTabs.BuyBuilding], LitPageTabs);
    }

    [Fact]
    public void ARequestToCloseTheMenuLeavesTheMiniGameItsLayer()
    {
        using var player = Player.Start(StartState.AtMission(14));
        new Puzzler(player).Open();
        // The mini game uses the menu's layer, so the request must leave the menu and its
        // resources bar in place.
        Menu.CloseMenuUI();
        Assert.True(Lower.MenuUIIsOn && Sight.Shows("Resources Bar"));
    }

    /// <summary>
    /// Rows count from 0, so rank 2 is row 1. With 4 stars and the pass taken up to rank 1, the
    /// track stops at row 1 if the pass counts; if not, nothing is left to take and it shows the
    /// last rank reached, row 3. With the free rewards taken up to rank 2 it stops at row 2. When
    /// all ten are taken there is no row to show.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, true, 0)]
    [InlineData(4, 4, 4, true, 3)]
    [InlineData(4, 4, 1, true, 1)]
    [InlineData(4, 4, 1, false, 3)]
    [InlineData(4, 2, 4, false, 2)]
    [InlineData(10, 10, 10, true, null)]
    public void TheRankTrackOpensAtTheFirstRewardToTake(int stars, int freeTaken, int passTaken, bool stopsAtPass, int? row)
    {
        RankRewardData[] rows = [.. Enumerable.Range(1, 10).Select(rank =>
            new RankRewardData { RequiredRank = rank, rewardIsGet = rank <= freeTaken, pomoraRewardIsGet = rank <= passTaken })];
        Assert.Equal(row, RankTrack.RowToShow(rows, stars, stopsAtPass));
    }
}
