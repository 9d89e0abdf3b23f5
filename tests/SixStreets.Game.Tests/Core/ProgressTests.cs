/*
 * Follows progress from the first start through levels, stars and ranks to new streets and
 * villages. Each test starts its own player, since they need different starting states, and
 * disposes it at the end. Most act directly on the game manager and check the result in its
 * counts, on screen or after a restart. The static properties look up the instance at each use, so
 * they also work after a restart.
 */
namespace SixStreets.Game.Tests.Core;

/// <summary>The level, the rank and its claims, and the opening of streets and villages.</summary>
public sealed class ProgressTests
{
    static GameManager Game => GameManager.Instance;

    static HouseController Town => HouseController.Instance;

    static RankUpPanelController Panel => RankUpPanelController.Instance;

    [Fact]
    public void AStarIsCelebratedForThreeSecondsOrWhenTheMenuCloses()
    {
        using var player = Player.Start(StartState.Town);
        GainAStar();
        player.Wait(2.8);
        Assert.Equal(("1", "1"), (Sight.TextOf("Rank Up Panel/Rank"), Sight.TextOf("Rank Text")));
        player.Wait(1);
        Assert.True(Panel.IsClosed);

        // With a menu open the celebration is held back, and it appears once the menu has closed.
        player.Tap("Tabs/Building");
        GainAStar();
        player.Wait(1);
        Assert.True(Panel.IsClosed);
        player.Tap("Menu/Close");
        player.Wait(0.5);
        Assert.Equal("2", Sight.TextOf("Rank Up Panel/Rank"));
        // A tap ends it early, about half a second into its three.
        player.Tap(Vector2.Zero);
        player.Wait(0.5);
        Assert.True(Panel.IsClosed);
    }

    [Fact]
    public void AClaimSurvivesTheFlushOfTheNextStartAndAnOldSaveIsMigrated()
    {
        using var player = Player.Start(StartState.Town);
        // Writes a save in the old form, with one claim made and a reward text that no longer
        // holds.
        player.Restart(() => Preferences.SetString(
            "rankRewardDatas", JsonHelper.ToJson([new RankRewardData { Id = 1, Reward = "2_999", pomoraRewardIsGet = true }])));
        Assert.False(Preferences.HasKey("rankRewardDatas"));
        GainAStar();
        // Sets only the field; the restart has to bring it into the save.
        Game.rankRewardDataList[0].rewardIsGet = true;

        player.Restart();
        // Killed right after starting, so the last launch sees what that start itself wrote; a
        // start that saved its list before reading the claims would lose them here.
        player.Kill();
        player.Launch();
        // Both claims are kept, but the reward comes from the table and not from the old save.
        Assert.True(Game.rankRewardDataList[0] is { rewardIsGet: true, pomoraRewardIsGet: true, Reward: not "2_999" });
        Assert.False(Game.rankRewardDataList[1].rewardIsGet);
    }

    [Theory]
    [InlineData(60, true)]
    [InlineData(-1, false)]
    public void ThePassIsOnOnlyUntilItsLastDate(int secondsLeft, bool on)
    {
        using var player = new Player();
        // The callback fills the preferences before the game reads them.
        player.Launch(() =>
        {
            Preferences.SetInt(PrefKeys.Pass, 1);
            Preferences.SetString(PrefKeys.PassLastDate, StoredTime.ToDate(Clock.Now.AddSeconds(secondsLeft)));
        });
        Assert.Equal(on, Game.pomoraPass);
    }

    [Fact]
    public void TheFreeLevelUpButtonWorksButIsOutOfReach()
    {
        using var player = Player.Start(StartState.Town);
        var bar = Stage.Scene!.GetBelow<LevelBar>()!;
        Game.AddCoins(500);
        Assert.True(bar.levelUp.ActiveInTree && !bar.slider.Active);
        // No point on the screen would reach the button, so the test invokes it directly.
        Assert.Null(Sight.TapPoint(bar.levelUp));

        bar.levelUp.Invoke();
        // The level holds until a full minute has passed: 59.9 seconds are too few, 60.1 enough.
        player.Wait(59.9);
        Assert.Equal(1, Game.currentLevelCount);
        player.Wait(0.2);
        bar.levelUp.Invoke();
        bar.levelUp.Invoke();
        Assert.Equal("Level 3", bar.levels.Text);
    }

    [Fact]
    public void StarsAddUpWithinEachVillageAndTheStoneBonusGoesByRankBand()
    {
        using var player = Player.Start(StartState.Town);
        (int Score, int Limit)[] streets = [(37, 100), (100, 100), (9, 0)];
        Assert.Equal([1, 5, 0], streets.Select(street => new FloorInfo { score = street.Score, scoreLim = street.Limit }.GetStar()));

        Game.floorStars.Clear();
        // Six streets make a village, so the first six add up to 11 and the other two to 6.
        Game.floorStars.AddRange([5, 3, 0, 1, 1, 1, 2, 4]);
        Game.RefreshVillageStars();
        Assert.Equal((17, "11 6 0 0 0 0"), (Game.totalStars, string.Join(' ', Game.villageStars)));

        var bands = StoneBonusController.LoadCSV().Select(row => row.rank).ToList();
        // A band reaches from its own rank to just below the next; ranks under the first band get
        // the first, and ranks beyond the last get the last.
        int[] ranks = [-1, bands[1] - 1, bands[1], bands[2], int.MaxValue];
        Assert.Equal(
            [bands[0], bands[0], bands[1], bands[2], bands[^1]],
            ranks.Select(rank => StoneBonusController.Instance.GetStoneBonusInfo(rank).rank));
    }

    [Fact]
    public void StreetsAreFreeAndAVillageNeedsItsMissionAndItsPrice()
    {
        using var player = Player.Start(StartState.Town);
        var coins = Game.totalCoins;
        while (Game.currentLevelCount < WorldSize.StreetsPerVillage)
            Assert.True(Game.NewAddNewFloor());
        Assert.False(Game.NewAddNewFloor());
        Assert.Equal((6, coins), (Town.floorCount, Game.totalCoins));

        // Indexes count from 0, so 6 is the seventh street, the first of the second village.
        var price = FloorController.Instance.GetFloorInfoByIndex(6).unlockCoins;
        // Brings the balance to exactly the price, so that only the missing mission can be the
        // reason for the refusal.
        Game.AddCoins(price - coins);
        Assert.False(Game.NewAddNewVillage());
        player.Wait(0.5);
        Assert.Contains("14", Sight.TextOf("Message Dialog/Message"));

        // Lifts the need for the mission but not the price: one coin short is still refused.
        Game.cheating = true;
        Game.AddCoins(1, isMinus: true);
        Assert.False(Game.NewAddNewVillage());
        Game.AddCoins(1);
        Assert.True(Game.NewAddNewVillage());
        Assert.Equal((0, 1), (Game.totalCoins, Town.currentVillage));

        player.Restart();
        // The village count starts at 1, while currentVillage above is an index from 0.
        Assert.Equal((7, 7, 2), (Town.floorCount, Game.currentLevelCount, Game.currentVillageCount));
    }

    [Fact]
    public void ThePriceBoardSellsOneStreetOrVillageAtTheBoardsPriceAndThenGivesNotice()
    {
        using var player = Player.Start(StartState.AtMission(14));
        var board = Game.Extras.requireForNextLevel;
        int level = Game.currentLevelCount;
        Game.AddNewFloor();
        Assert.Equal("EXP_THE_ST".Tr(), board.title.Text);
        player.Tap("Price Board/RequireLevel");
        // A second press on a board that has already sold must not open another street.
        board.requireLevel.Invoke();
        Assert.Equal((level + 1, level + 1), (Game.currentLevelCount, Town.floorCount));

        Shortcuts.OpenStreets(player, WorldSize.StreetsPerVillage);
        var price = FloorController.Instance.GetFloorInfoByIndex(WorldSize.StreetsPerVillage).unlockCoins;
        // One coin short, the press opens nothing and the board stays usable for the next try.
        Shortcuts.SetBalance(ResourceCode.Coins, price - 1);
        Game.AddNewVillage();
        Assert.Equal(("CREATE_NEW_VILLAGE".Tr(), price.Display), (board.title.Text, board.coins.Text));
        board.requireLevel.Invoke();
        Assert.Equal(WorldSize.StreetsPerVillage, Game.currentLevelCount);
        Game.AddCoins(1);
        board.requireLevel.Invoke();
        board.requireLevel.Invoke();
        Assert.Equal((7, 0, 1), (Game.currentLevelCount, Game.totalCoins, Town.currentVillage));

        Game.NoMoreAction(isTop: true);
        // The price is affordable again, so an unchanged level shows that the notice sells
        // nothing.
        Game.AddCoins(price);
        board.requireLevel.Invoke();
        Assert.Equal(("OPEN_ALL_STREET".Tr(), "", 7), (board.title.Text, board.coins.Text, Game.currentLevelCount));
    }

    /// <summary>
    /// With one street left to open, the street call would succeed; with all open, the village call
    /// would. Each case guards one of them.
    /// </summary>
    [Theory]
    [InlineData(WorldSize.StreetsPerVillage - 1)]
    [InlineData(WorldSize.StreetsPerVillage)]
    public void WithMonstersAboutNothingIsOpenedAndNothingPaid(int streets)
    {
        using var player = Player.Start(StartState.AtMission(14));
        Shortcuts.OpenStreets(player, streets);
        Shortcuts.FillWallet();
        MonsterController.Instance.FroceFakeCustomToMoster(isFirst: true);
        player.WaitUntil(() => Game.alertState);

        var before = (Town.floorCount, Town.endFloor, Game.currentLevelCount, Game.totalCoins);
        // Both calls run, since the second is skipped only if the first returns true.
        Assert.False(Game.NewAddNewFloor() || Game.NewAddNewVillage());
        Assert.Equal(before, (Town.floorCount, Town.endFloor, Game.currentLevelCount, Game.totalCoins));
    }

    [Fact]
    public void AFirstStartHasItsCoinsLevelAndTheClaimsOfRankZero()
    {
        using var player = new Player();
        player.Launch();
        // One number for each resource: 10000 coins and nothing else.
        Assert.Equal("10000 0 0 0 0 0 0 0", string.Join(' ', ResourceCodes.Balances.Select(Game.Balance)));
        Assert.Equal((1, 10_000, 1), (Game.currentLevelCount, Game.playerTotalCoins, Preferences.GetInt(PrefKeys.FirstLollipopsGacha)));
        Assert.InRange(Clock.Now - Game.lastOnlineTime, TimeSpan.Zero, TimeSpan.FromSeconds(1));

        // A new game is at rank 0, so just the rows that need no higher rank are expected among
        // the saved claims.
        var reached = Game.rankRewardDataList.Where(row => row.RequiredRank <= 0).Select(row => row.Id);
        Assert.Equal(reached, GameManager.MiniRankReward.Saved.Read()!.Select(claim => claim.id));
    }

    [Fact]
    public void PlayTimeStopsAtHalfAnHour()
    {
        using var player = new Player();
        // 1797 + 6 would be 1803, but counting ends at 1800 seconds.
        player.Launch(() => Preferences.SetInt("playTimeInSeconds", 1797));
        player.Wait(6);
        Assert.Equal(1800, Preferences.GetInt("playTimeInSeconds"));
    }

    [Fact]
    public void ATapIsMarkedForAQuarterOfASecond()
    {
        using var player = Player.Start(StartState.Town);
        var point = new Vector2(-200, 400);
        player.Tap(point);
        Assert.Equal(point, Stage.Root.Find("Tap Marker")!.CanvasPosition);
        // The marker must already be gone when the quarter second is up.
        player.Wait(0.25);
        Assert.Null(Stage.Root.Find("Tap Marker"));
    }

    /// <summary>
    /// Adds a fifth of the first street's limit, the score of one star.
    /// </summary>
    static void GainAStar() => Town.firstFloor!.AddScore(Town.firstFloor.floorInfo.scoreLim / FloorInfo.MaxStars);
}
