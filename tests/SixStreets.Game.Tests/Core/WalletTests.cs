/*
 * Checks the player's balances through GameManager: adding, paying, exchanging, the cap, and what
 * is stored. Each test starts a town with 10,000 coins and disposes of its player at the end.
 * Results are read from the balances, from the labels on screen, or after a Restart, which shows
 * what was really saved. Callbacks given to Restart plant stored values for the next run to load.
 */
using static SixStreets.Game.Core.ResourceCode;

namespace SixStreets.Game.Tests.Core;

public sealed class WalletTests : IDisposable
{
    readonly Player player = Player.Start(StartState.Town);

    static GameManager Game => GameManager.Instance;

    public void Dispose() => player.Dispose();

    [Fact]
    public void BalancesShowAtOnceAndAreAsLeftAfterARestart()
    {
        Game.AddCoins(2_500, isMinus: true);
        foreach (var code in ResourceCodes.Balances)
            Game.AddResource(code, 1_000 * (int)code);
        // Coins have code 1 and lollipops code 2: 10,000 - 2,500 + 1,000 makes 8.5K, and 2 × 1,000
        // makes 2K.
        Assert.Equal(("8.5K", "2K"), (Sight.TextOf("Band/Coins"), Sight.TextOf("Band/Lollipops")));

        player.Restart();
        Assert.Equal("8500 2000 3000 4000 5000 6000 7000 8000", string.Join(' ', ResourceCodes.Balances.Select(Game.Balance)));
        // The lifetime total counts only what came in, 10,000 + 1,000; the 2,500 spent are not
        // taken off.
        Assert.Equal(11_000, Game.playerTotalCoins);
        Assert.Equal("8.5K", Sight.TextOf("Band/Coins"));
    }

    [Fact]
    public void NegativeAmountsChangeNothing()
    {
        foreach (var code in ResourceCodes.Balances)
        {
            // With 20 in hand a wrongly applied -5 would show; at a balance of zero it could be
            // hidden by the lower limit.
            Game.AddResource(code, 20);
            var before = Game.Balance(code);
            Game.AddResource(code, -5);
            Assert.False(Game.PayResource(code, -5));
            Assert.Equal(before, Game.Balance(code));
        }
        Game.AddCoins(-5, isMinus: true);
        Assert.Equal(10_020, Game.totalCoins);
    }

    [Fact]
    public void OnlyCoinsAreSpentWhenTheyFallShort()
    {
        Game.AddLearningPoints(20);
        // Taking more than there is leaves other resources untouched, whereas AddCoins with
        // isMinus empties the purse down to zero. PayResource refuses even for coins.
        Game.AddLearningPoints(50, isMinus: true);
        Assert.False(Game.PayResource(Coins, 10_001));
        Assert.Equal((20, 10_000), (Game.totalLearningPoints, Game.totalCoins));
        Game.AddCoins(10_001, isMinus: true);
        Assert.Equal(0, Game.totalCoins);
    }

    [Fact]
    public void SeveralPricesArePaidTogetherOrNotAtAll()
    {
        Game.AddWood(100);
        // Prices of one resource are summed: 60 + 60 wood is more than the 100 held. Stone is
        // lacking too, but wood comes first.
        Assert.Equal(Wood, Game.FirstLacking(Reward.ParseAll("1_5;3_60;3_60;4_1")));
        // The 500 coins could be paid, but wood is one short, so the coins must stay as well.
        Assert.False(Game.TryPay(Reward.ParseAll("1_500;3_101")));
        Assert.Equal((10_000, 100), (Game.totalCoins, Game.totalWood));
        Assert.True(Game.TryPay(Reward.ParseAll("1_500;3_100")));
        Assert.Equal((9_500, 0), (Game.totalCoins, Game.totalWood));
    }

    [Fact]
    public void TheLastAdditionMayPassTheCapAndLaterOnesStillCountForTheLevel()
    {
        player.Restart(() => Preferences.SetAmount(PrefKeys.Coins, Wallet.Cap));
        Assert.Equal("500E", Sight.TextOf("Band/Coins"));
        // The cap is tested on the balance before the addition: exactly at the cap 1 still goes
        // in, and then 7 does not. Level progress counts both, 1 + 7 = 8, but not the 100 given as
        // a bonus.
        Game.AddCoins(1);
        Game.AddCoins(7);
        Game.AddCoins(100, isBonus: true);
        Assert.Equal((Wallet.Cap + 1, "MAX", 8UL), (Game.totalCoins, Sight.TextOf("Band/Coins"), Game.totalLevelProcess));

        Game.AddGold(Wallet.Cap * Wallet.Cap);
        Game.ResetAllToZero();
        Assert.All(ResourceCodes.Balances, code => Assert.Equal("0", Preferences.GetString(PrefKeys.Balance(code))));
    }

    /// <summary>
    /// Negative or unreadable text becomes 0, a fraction is cut down to 12, and leading zeros do no
    /// harm.
    /// </summary>
    [Fact]
    public void OddStoredBalancesAreMadeWhole()
    {
        player.Restart(() =>
        {
            Preferences.SetString(PrefKeys.Coins, "-40");
            Preferences.SetString(PrefKeys.Wood, "12.5");
            Preferences.SetString(PrefKeys.Gems, "007");
            Preferences.SetString(PrefKeys.Iron, "rust");
        });
        Assert.Equal((0, 12, 7, 0), (Game.totalCoins, Game.totalWood, Game.totalGems, Game.totalIron));
    }

    [Fact]
    public void AnExchangeGivesOnlyMaterialsAndOtherwiseTakesNothing()
    {
        // Gems and Lollipops are one balance, so the price of 4 is taken from these 10.
        Game.AddGems(10);
        Game.ExchangeMaterial(new(Lollipops, 4), new(LearningPoints, 900));
        Assert.Equal((10, 0), (Game.totalGems, Game.totalLearningPoints));

        Game.ExchangeMaterial(new(Lollipops, 4), new(Stone, 1200));
        player.Wait(0.5);
        Assert.Equal((6, 1200), (Game.totalGems, Game.totalStone));
        Assert.EndsWith("Stone x1200", Sight.TextOf("Message Dialog/Message"));
    }

    [Fact]
    public void ColouredMaterialsReplaceTodaysOnce()
    {
        Game.AddWood(70);
        Game.AddStone(70);
        // A stored amount of coloured material replaces the wood and stone held, 70 each, with 5
        // and 0. It must work only once, or the next restart would undo the wood added after it.
        player.Restart(() => Preferences.SetString("totalMaterialA", "5"));
        player.Wait(0.5);
        Assert.Equal((5, 0), (Game.totalWood, Game.totalStone));
        Assert.Contains("5 5 0 0 0 0 0 0", Sight.TextOf("Material Transfer Dialog"));

        Game.AddWood(1);
        player.Restart();
        player.Wait(0.5);
        Assert.Equal(6, Game.totalWood);
        Assert.False(Sight.Shows("Material Transfer Dialog"));
    }
}
