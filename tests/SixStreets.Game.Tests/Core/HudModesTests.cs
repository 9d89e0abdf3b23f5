/*
 * Tests that move mode and prop editing give the interface back as it was, and how often an open
 * tab is refreshed. The first test compares snapshots from Hud, taken before and after each mode,
 * so a part left hidden or locked shows up in the failure text.
 */
namespace SixStreets.Game.Tests.Core;

public sealed class HudModesTests : IDisposable
{
    readonly Player player = Player.Start(StartState.Town);

    static GameManager Game => GameManager.Instance;

    static TopBarLayout Upper => UpperMenuController.Instance.Layout;

    /// <summary>Which parts of the interface can be seen and used, in an order that reads well in a failure.</summary>
    static string Hud()
    {
        string[] lowerParts = [HudParts.ChangeVillageBar, HudParts.BoosterBar, HudParts.HideUIButton];
        return string.Join(' ', (string[])
        [
            $"upper:{Upper.Alpha == 1 && Upper.Interactable}",
            $"lower:{LowerMenuController.Instance.Layout.Active}",
            .. lowerParts.Select(part => $"{part}:{LowerMenuController.Instance.Layout.Find(part)?.Active}"),
            $"unlock:{PlayScene.Current.Find(HudParts.UnlockStreetButton)?.Active}",
            $"bear:{!Game.Extras.puzzleBearBlock.Active && Game.Extras.bearButton.Interactable}",
        ]);
    }

    public void Dispose() => player.Dispose();

    [Fact]
    public void EachModeGivesBackTheWholeInterface()
    {
        string whole = Hud();
        Game.ActiveMoveMode();
        // The lower layout itself may stay active in move mode; everything else in the snapshot
        // must be off.
        Assert.DoesNotContain("True", Hud().Replace("lower:True", ""));
        // The same call leaves the mode again.
        Game.ActiveMoveMode();
        Assert.Equal(whole, Hud());

        // Both halves are hidden before editing starts, so closing the editor has to clear these
        // flags as well as its own.
        Game.HideUpper();
        Game.HideLower();
        Game.EditProps();
        Assert.True(Game.propsEditMode && Game.upperIsHide && Game.lowerIsHisde);
        Game.CloseEditProps();
        // One frame must pass before the interface is compared.
        player.Step();
        Assert.Equal(whole, Hud());
        Assert.False(Game.propsEditMode || Game.upperIsHide || Game.lowerIsHisde);
    }

    [Fact]
    public void TheOpenTabIsRefreshedAtMostOnceASecondButTheMenusCountersEveryTime()
    {
        Shortcuts.SetBalance(ResourceCode.Coins, 0);
        player.Tap("Lower/Building");
        var type = HouseController.Instance.currentVillageHouseList.First(type => type.Unlocked);
        var card = BuildMenuController.Instance.itemHouses.Single(card => card.Layout.Name == $"House Card {type.id}");
        // Pays for everything but the coins, so that coins alone decide whether the button is
        // available.
        foreach (var price in type.BuildPrice().Skip(1))
            Shortcuts.SetBalance(price.Code, price.Amount);
        var coins = type.BuildPrice()[0].Amount;
        string MenuCoins() => MenuUIController.Instance.Layout.resourcesBar.Counters[ResourceCode.Coins].Text;
        // Lets the second since the tab's last refresh run out, so that the next change of balance
        // refreshes it at once.
        player.Wait(1.1);

        Game.AddCoins(coins);
        Assert.True(card.Layout.BuyButton.Available);
        // Falls within a second of that refresh, so the card keeps its old state while the menu's
        // counter already shows 0.
        Game.PayResource(ResourceCode.Coins, coins);
        player.Step();
        Assert.Equal("0", MenuCoins());
        player.Wait(1.1);
        // Waiting alone refreshes nothing; it takes the next change of balance, below, to show
        // that the coins are gone.
        Assert.True(card.Layout.BuyButton.Available);

        Game.AddCoins(1);
        Assert.False(card.Layout.BuyButton.Available);
    }
}
