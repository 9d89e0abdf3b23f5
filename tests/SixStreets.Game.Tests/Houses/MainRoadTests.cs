/*
 * Plays the main path of the game in one long test, where each stage builds on the coins, level
 * and mission left by the one before, so the order of the steps matters. A second test kills the
 * game after an upgrade and checks that payment and level are stored together.
 */
namespace SixStreets.Game.Tests;

/// <summary>The game from end to end, by taps alone: build, earn, upgrade, claim, leave and come back.</summary>
public sealed class MainRoadTests : TownTest
{
    [Fact]
    public void AHouseIsBuiltEarnsGrowsAndPaysForTheTimeAway()
    {
        Shortcuts.OpenMainMission(1);
        // Exactly the price of the speed-up below, whose 30 seconds count as one started block, so
        // the balance must end at zero.
        Game.AddGems(1);
        var (start, bakery) = (Game.totalCoins, Town.buidings[0]);

        Tap("Lower/Building");
        Tap("House Card 1/Buy Button");
        Tap("P 0 1");
        Assert.Equal(start - bakery.Price, Game.totalCoins);
        Tap("Acceleration");
        Assert.Equal("00:00:30", Sight.TextOf("Speed Up Dialog/Time"));
        Tap("Speed Up Dialog/Lollipop Button", thenWait: 2);
        Assert.Equal((1, Amount.Zero), (At(0, 1).data.CurrentLevel, Game.totalGems));

        var before = Game.totalCoins;
        player.Wait(3);
        Assert.Equal(before + bakery.Revenue * 3, Game.totalCoins);

        Tap("Mission Button");
        Tap("Get Reward Button");
        Assert.Equal(2, MissionController.Instance.currentMission);
        player.Restart();
        player.Wait(1);

        Game.AddCoins(1_000_000, isBonus: true);
        var (firstLook, firstScore) = (At(0, 1).GFX.Sprite, Town.firstFloor!.floorInfo.score);
        int nextLook = Town.buidings[0].buidingUpgrades[1].UpgradeLevel;
        OpenDialogOf(0, 1);
        // Starts at level 1, so it taps one time fewer than the target level and stops on the
        // first level with a new look.
        for (int level = 1; level < nextLook; level++)
            player.Tap($"{HouseDialog}/Upgrade Button");
        Assert.Equal($"Lv {nextLook}", Sight.TextOf("House Level"));
        Assert.NotSame(firstLook, At(0, 1).GFX.Sprite);
        // All those upgrades together add the score just once, with the change of look.
        Assert.Equal(firstScore + bakery.score, Town.firstFloor.floorInfo.score);

        var perSecond = CoinsPerSecond;
        player.Away(TimeSpan.FromSeconds(100));
        player.Wait(0.5);
        Assert.Equal((perSecond * 100).Display, Sight.TextOf($"{OfflinePanel}/Coins"));
        before = Game.totalCoins;
        player.Tap("Take Button");
        // Presses the button again after the reward has been taken; the range below leaves room
        // for one payment plus a second of normal income, not for two.
        OfflineRewardPanelController.Instance.okBtn.Invoke();
        AssertBetween(Game.totalCoins - before, perSecond * 100, perSecond * 101);

        // Killed right after the reward was taken: the coins must already be stored and the panel
        // must not offer them again. The wider range allows for income earned around the restart.
        player.Kill();
        player.Restart();
        player.Wait(0.5);
        Assert.False(Sight.Shows(OfflinePanel));
        AssertBetween(Game.totalCoins - before, perSecond * 100, perSecond * 104);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(31)]
    public void AKillAfterAnUpgradeKeepsEitherTheCoinsOrTheLevel(int secondsLater)
    {
        var cost = Town.GetHouseUpgradeNeed(Add(Bakery, 0, 1, level: 90).data)[0].Amount;
        Shortcuts.SetBalance(ResourceCode.Coins, cost);
        // Stores level 90 and the full balance as the state to fall back to.
        Preferences.Flush();
        OpenDialogOf(0, 1);

        Tap($"{HouseDialog}/Upgrade Button", secondsLater);
        Assert.Equal(91, At(0, 1).data.CurrentLevel);
        player.Kill();
        player.Restart();

        int level = Town.AllRecords.Single().CurrentLevel;
        // Either both changes survived or neither did. Right after the tap both outcomes are
        // allowed, but 31 seconds later the upgrade must have been stored.
        Assert.Equal(level == 90, Game.totalCoins >= cost);
        Assert.True(level == 91 || secondsLater == 0);
    }
}
