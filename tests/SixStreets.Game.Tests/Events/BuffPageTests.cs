/*
 * Drives the buff page of a running game by tapping and waiting, then compares its cards,
 * multiplier and time left with what the buff model should have produced. OpenPage starts the game
 * and walks through the menu to the page, and has to come first because Page and InUse read the
 * layout of the live dialog at the moment they are asked.
 */
namespace SixStreets.Game.Tests.Events;

public sealed class BuffPageTests
{
    static BuffPageLayout Page => GobalBuffDialogController.Instance.Layout;

    static IEnumerable<string> InUse => Page.inUse.Children.Select(card => card.Name);

    [Fact]
    public void AnAdDoublesIncomeAndASecondOnlyAddsTime()
    {
        using var player = OpenPage();
        var house = Sight.Find("P 0 1").GetBelow<House>()!;
        var usual = house.houseEarnPerSec[ResourceCode.Coins];
        Assert.Equal(["Empty Buff Card"], InUse);
        Assert.Equal("X0", Page.coefficientText.Text);

        // Two ads run the clock up to an hour, less the seconds since played, while the multiplier
        // stays at X2 instead of reaching X4.
        for (int i = 0; i < 2; i++)
        {
            player.Tap("Buff Offers/Buff Card 1/Watch");
            player.Wait(5.5);
            player.Tap(MsgDialogController.Instance.Layout.ok);
            player.Wait(0.7);
        }

        Assert.Equal(["Buff Card 1", "Empty Buff Card"], InUse);
        Assert.Equal("X2", Page.coefficientText.Text);
        Assert.StartsWith("00h: 59m", Sight.TextOf("Buffs In Use/Time Left"));
        Assert.Equal(usual * 2, house.houseEarnPerSec[ResourceCode.Coins]);
    }

    [Fact]
    public void CardsLeaveWithTheirBuffsAndAnUnknownIdIsIgnored()
    {
        using var player = OpenPage();
        // Ids 1, 9 and 21 double the income one after another, 2 * 2 * 2 = 8, while 0 and 99 add
        // neither a card nor a factor.
        foreach (int id in (int[])[1, 9, 0, 99, 21])
            GobalBuffModel.Instance.StartBuff(id);
        Assert.Equal("X8", Page.coefficientText.Text);
        // Permanent buffs are left out, so after three seconds buff 21 remains alone with its X2.
        GameManager.Instance.gobalBuffsUsing.FindAll(buff => !buff.IsPermanent).ForEach(buff => buff.timeLeft = 2);
        player.Wait(3);

        Assert.Equal(["Buff Card 21", "Empty Buff Card"], InUse);
        Assert.Equal(("X2", "Permanent"), (Page.coefficientText.Text, Sight.TextOf("Buffs In Use/Time Left")));
    }

    [Fact]
    public void EachKindIsOfferedOnceAndTheShopButtonLeadsToTheFirstTab()
    {
        using var player = OpenPage();
        Assert.Equal(["1", "4", "5", "9", "14", "18"], Page.offers.Children.Select(card => card.Name.Split(' ')[^1]));

        player.Tap("Buff Card 5/To Shop");
        Assert.True(MenuUIController.Tab(MenuTabs.PlimbShop).ActiveInTree);
    }

    static Player OpenPage()
    {
        var player = Player.Start(StartState.AtMission(14));
        player.Tap("Lower/Shop");
        player.Tap("Menu UI/Gobal Buff Shop");
        return player;
    }
}
