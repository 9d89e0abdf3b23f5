/*
 * Follows whole puzzle runs: the overflow, the offer to revive, the count of runs per day, the
 * pass and the leaderboard. Most tests bring the board to an overflow with the helpers of the base
 * class, answer or leave the offer, and restart the game to see what was saved. Used runs are read
 * from the preferences and remaining ones from the panel's text, so the stored and the shown value
 * are checked against each other.
 */
namespace SixStreets.Game.Tests;

public sealed class PuzzleRunTests : PuzzlePlay
{
    static string Chances => PuzzlePanelController.Instance.Layout.remainChanceText.Text;

    /// <summary>
    /// Rows count from zero at the bottom, so the highest row plus one is the height. An empty
    /// board would throw here.
    /// </summary>
    static int Height => Puzzle.Board.cubes.Max(cube => cube.row) + 1;

    [Fact]
    public void AnAdTakesTheThreeBottomRowsAwayOnce()
    {
        Overflow();
        // Offline, the confirmation already clears rows, but the ad is not watched, so the run is
        // not yet marked as revived and takes no slides.
        player.Switchboard.IsOnline = false;
        player.Tap("Revive Panel/Confirm");
        Puzzler.WaitForBoard();
        Back();
        Assert.Equal((true, false, false), (Height <= 7, Puzzle.revived, Puzzle.TakesSlides));

        string cleared = Grid;
        player.Switchboard.IsOnline = true;
        player.Tap("Revive Panel/Confirm");
        player.Wait(6.5);
        // Confirming again with a connection completes the revival, and the unchanged grid shows
        // that no further rows were taken.
        Assert.Equal((cleared, true, true), (Grid, Puzzle.revived, Puzzle.TakesSlides));

        player.Restart();
        Puzzler.Open();
        Assert.Equal((cleared, 0), (Grid, UsedRuns));
    }

    [Theory]
    [InlineData(1000, "PUZZLE_NOT_TOO_GOOD")]
    [InlineData(1001, "PUZZLE_SO_GREAT")]
    public void TheSecondOverflowEndsTheRunWhichIsCountedOnce(int score, string verdict)
    {
        // Saved as already revived, the run gets no second offer. The better verdict begins above
        // 1000, not at it.
        Overflow(("revived", 1), ("SavedScore", score));
        Assert.Equal(($"{score}", verdict.Tr()), (Sight.TextOf("Total Score"), Sight.TextOf("Verdict")));
        Assert.Equal(("2", score, 10), (Chances, Puzzle.totals.HighestScore, Height));

        // The run was counted when it ended, so restarting must leave the count at 1 and deal a
        // new board of one row.
        player.Restart();
        Puzzler.Open();
        Assert.Equal((1, 1, "0"), (UsedRuns, Height, Sight.TextOf("Puzzle Panel/Score")));
        Assert.True(Puzzle.TakesSlides && EndGameDialog.Instance.IsClosed && !Puzzle.revived);
    }

    [Fact]
    public void AnOfferThatWasShutComesBackWithoutPayingAgain()
    {
        Overflow();
        Back();
        Assert.False(Puzzler.PlayTurn());
        Back();
        Reopen();
        // The lollipop count is still 1, so reopening the offer did not pay out a second time.
        Assert.Equal((true, 1), (RevivePanel.Instance.IsFullyOpen, Game.currentGetPuzzleLollipops));

        player.Tap("Revive Panel/Decline");
        player.Restart();
        Puzzler.Open();
        Assert.Equal((1, 1), (UsedRuns, Height));
    }

    [Fact]
    public void QuittingOnTheOfferGivesTheRunUp()
    {
        Overflow(("SavedScore", 64), ("SavedNice", 2));
        player.Restart();
        Puzzler.Open();
        Assert.Equal((1, "2", 1), (UsedRuns, Chances, Height));
        // The restart turns the open offer into a lost run: score and combos start from zero, and
        // the GiveUp mark is gone, so it cannot cost another run next time.
        Assert.Equal((0, 0, false), (Puzzle.totals.totalScore, Puzzle.totals.totalNice, Preferences.HasKey("GiveUp")));
    }

    [Fact]
    public void AfterThreeRunsAnAdBuysOneMoreAndTheNextDayBringsThree()
    {
        Assert.Equal("3", Chances);
        // Two runs were used before, so declining uses the third and leaves none.
        Overflow(("usedreviveChance", 2), ("callBearBarValue", 5));
        player.Tap("Revive Panel/Decline");
        player.Wait(0.5);
        Back();
        Assert.Equal(("0", true), (Chances, Sanity.SeesTown));

        player.Wait(0.5);
        player.Tap(RightBar.Puzzle);
        player.Tap("Watch Ad Panel/Watch");
        Puzzler.WaitForBoard();
        // The ad takes one off the used runs, 3 to 2, which leaves one to play.
        Assert.Equal(("1", 2, 1), (Chances, UsedRuns, Preferences.GetInt("MINIGAME_STARTED_TIMES")));
        Assert.True(Puzzler.PlayTurn());

        player.Away(TimeSpan.FromDays(1));
        Assert.Equal(("3", 0, 0), (Chances, Game.callBearBarValue, Game.currentGetPuzzleLollipops));
    }

    [Fact]
    public void ThePassMakesTheRunsEndlessWhileItLasts()
    {
        Preferences.SetInt("usedreviveChance", 7);
        ShopController.Instance.BuyPomoraPass(7);
        Assert.Equal("∞", Chances);
        player.Restart();
        Puzzler.Open();
        Assert.Equal("∞", Chances);
        Puzzler.PlayRun(turns: 1);
        Assert.True(Sanity.SeesTown);

        player.Restart(() => Preferences.SetInt(PrefKeys.Pass, 0));
        // When the pass ends, the seven used runs are cut to the daily three, so the player has 0
        // left and not a negative number.
        Assert.Equal(("0", 3), (Chances, UsedRuns));
    }

    [Fact]
    public void OnlyASignedInPlayersBetterScoreReachesTheLeaderboard()
    {
        var board = PuzzleScoreBoardController.Instance;
        long? Report(long score)
        {
            long? entry = null;
            board.reportScore(score, Services.Settings.LeaderboardId);
            player.Wait(2);
            Services.GameServices.LoadPlayerScore(Services.Settings.LeaderboardId, found => entry = found?.Value);
            player.Wait(1);
            return entry;
        }

        board.SignIn();
        player.Wait(1);
        // Before isLogged is set, a reported score leaves the entry at 0.
        Assert.Equal(0, Report(50));
        board.isLogged = true;
        // The reports run in order: 50 is entered, 20 is lower and changes nothing, and 80
        // replaces it.
        Assert.Equal([50, 50, 80], new[] { Report(50), Report(20), Report(80) });
    }
}
