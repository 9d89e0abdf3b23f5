/*
 * Plays single puzzle turns on the real board and checks dragging, clearing, saving and the
 * tutorial. Most tests open a prepared board with a known next row, slide one block and wait until
 * the turn is over: blocks fall, full rows clear, and the next row pushes in from below. Some act
 * in the middle of that sequence by closing the panel, pressing or restarting, because a turn must
 * end the same way regardless. Grid strings start at the bottom left cell.
 */
namespace SixStreets.Game.Tests;

public sealed class PuzzleTurnTests : PuzzlePlay
{
    static CubeView ViewOf(int index) => ViewController.Instance.ViewOf(Puzzle.Board.cubes[index]);

    [Fact]
    public void TheFirstBoardTeachesOneSlideThatClearsFourRows()
    {
        // Undoes the finished tutorial of the base class's start state, so the first board is the
        // taught one.
        player.Restart(() => Preferences.SetInt(PrefKeys.Tutorial.Puzzle, 0));
        var lollipops = Game.totalGems;
        Puzzler.Open();
        Assert.True(new Pupil(player).Follow() > 0);
        Assert.True(Sight.Shows("Drag Finger"));

        string before = Grid;
        // A wrong slide and the close button are both ignored while the lesson waits for its one
        // move.
        Puzzler.Slide(Puzzle.Board.cubes.Single(cube => cube.row == 2), 0);
        player.Tap("Puzzle Panel/Close");
        Assert.Equal((before, true), (Grid, Puzzle.playMode));

        Puzzler.Slide(Puzzle.Board.cubes.Last(cube => cube.row == 3), 4);
        // Stops as soon as the combo is counted, since its bubble is gone once the board has come
        // to rest.
        player.WaitUntil(() => Puzzle.totals.totalPrefect == 1);
        Assert.Equal(("Perfect", false), (Sight.TextOf("Combo Bubble"), Sight.Shows("Drag Finger")));
        Puzzler.WaitForBoard();
        Assert.Equal(("120", "1/100"), (Sight.TextOf("Puzzle Panel/Score"), Sight.TextOf("Lollipops Today")));
        Assert.Equal((lollipops + 1, 4), (Game.totalGems, Game.callBearBarValue));

        Assert.True(new Pupil(player).Follow() > 0);
        player.Tap("Puzzle Panel/Close");
        player.Wait(0.6);
        Assert.True(new Pupil(player).Follow() > 0);
        Assert.Equal((2, true), (TutorialPlus.Instance.puzzleTutorFinished, Sanity.SeesTown));
    }

    [Fact]
    public void ADraggedBlockKeepsItsGripStaysInItsFreeCellsAndSnaps()
    {
        OpenOn(["10333001"], nextRow: "22000000");
        var block = ViewOf(1);
        var (home, grip) = (block.X, block.CanvasPosition - new Vector2(150, 0));
        player.Press(grip);
        player.Step();
        player.Hover(grip + new Vector2(10, 300));
        // The finger moved both ways, but the block follows sideways only.
        Assert.Equal(block.Home + new Vector2(10, 0), block.Position);
        Assert.True(Sight.Shows("Ghost") && Sight.Shows("White Bar"));
        player.Hover(grip + new Vector2(600, 0));
        // The three cells start at column 2 and the single block stands at column 7, so the block
        // can go two cells right however far the finger goes.
        Assert.Equal(home + 2 * BoardLayout.Cell, block.X);

        // Exactly half a cell snaps back home, and as nothing moved, no turn is spent.
        player.Hover(grip + new Vector2(BoardLayout.Cell / 2, 0));
        player.Release();
        player.Wait(0.2);
        Assert.Equal((home, true, false), (block.X, Puzzle.IsAtRest, Sight.Shows("Ghost") || Sight.Shows("White Bar")));

        player.Drag(grip, grip + new Vector2(70, 0));
        Puzzler.WaitForBoard();
        // The drag of 70 moved the block one column. The new row lifted the others; the three and
        // the right single then fell back beside the new pair, while the left single stays on top
        // of it.
        Assert.StartsWith("2,2,0,3,3,3,0,1,1,0,0,0,", Grid);
        Assert.All(Puzzle.Board.cubes.Select(ViewController.Instance.ViewOf), view => Assert.Equal(view.Home, view.Position));
    }

    [Fact]
    public void APressThatWasRefusedMovesNothingLater()
    {
        OpenOn(["10000001"], nextRow: "22000000");
        Puzzler.Slide(Puzzle.Board.cubes[0], 3);
        var grip = ViewOf(1).CanvasPosition;
        player.Press(grip);
        Puzzler.WaitForBoard();
        string before = Grid;
        // The press came while the turn was running, so moving the finger after the turn must not
        // pick the block up.
        player.Hover(grip - new Vector2(240, 0));
        player.Release();
        Assert.Equal((before, true), (Grid, Puzzle.IsAtRest));
    }

    /// <summary>
    /// This clear adds one to the saved count: 18 becomes 19, 19 becomes 20 and 20 becomes 21. The
    /// pool grows at 20 exactly, so two rows counted as two steps would jump from 19 to 21 and miss
    /// it.
    /// </summary>
    [Theory]
    [InlineData(18, 21)]
    [InlineData(19, 30)]
    [InlineData(20, 21)]
    public void TwoRowsAtOnceAreOneStepAndTheRowsGetHarderAtExactlyTwenty(int steps, int pool)
    {
        OpenOn(["44443330", "44443330", "00000010", "00000001"], nextRow: "22000000", ("ClearCount", steps));
        // Once this block is in column 7, it and the one above fall into the gaps of both rows,
        // which clear together for 24 points and one combo.
        Puzzler.Slide(Puzzle.Board.cubes[4], 7);
        Puzzler.WaitForBoard();
        Assert.Equal((24, 1, pool), (Puzzle.totals.totalScore, Puzzle.totals.totalNice, Puzzle.dealer.PoolSize));
        Assert.Equal((4, 4), (Puzzle.totals.totalLoliPop, Game.currentGetPuzzleLollipops));
        player.Wait(1);
        Assert.Empty(PuzzlePanelController.Instance.Layout.gameplayCanvas.movingLayer.Children);
    }

    [Fact]
    public void ATurnEndsBehindAClosedPanelAndIsNotCutShortByReopening()
    {
        OpenOn(["22223330", "00000010"], nextRow: "22000000");
        Puzzler.Slide(Puzzle.Board.cubes[^1], 7);
        player.Back();
        PuzzlePanelController.Instance.OpenPuzzlePanel();
        player.WaitUntil(() => Puzzle.playMode);
        // The panel is playable again while the old turn still runs, so reopening has neither
        // restarted nor ended it.
        Assert.True(Puzzle.processing);
        Back();
        player.WaitUntil(() => !Puzzle.processing);
        Assert.StartsWith("2,2,0,0,0,0,0,0,0,0,", Preferences.GetString(SavedBoard.GridKey));
        Assert.Equal((8, true), (Puzzle.totals.totalScore, Sanity.SeesTown));
    }

    [Fact]
    public void ATurnThatWasQuitGoesOnFromItsLastClearedRow()
    {
        OpenOn(["44443330", "22000010"], nextRow: "00000333");
        Puzzler.Slide(Puzzle.Board.cubes[^1], 7);
        // Restarts after the row has cleared but before the next one is in. On return the pair has
        // joined the new three in the bottom row, and the 8 points are not counted twice.
        player.WaitUntil(() => Puzzle.totals.totalScore > 0);
        player.Restart();
        Puzzler.Open();
        Assert.StartsWith("2,2,0,0,0,3,3,3,0,0,", Grid);
        Assert.Equal((8, 4, true), (Puzzle.totals.totalScore, Game.currentGetPuzzleLollipops, Puzzle.TakesSlides));
    }

    [Fact]
    public void TheBoardComesBackAsItWasLeft()
    {
        // The blocks are sorted because the order of the list may change on loading without the
        // board being different.
        static string State() => string.Join(' ', [
            Grid, SavedBoard.GetGenerateList(Puzzle.Board), Sight.TextOf("Puzzle Panel/Score"),
            .. Puzzle.Board.cubes.Select(cube => $"{cube.row}{cube.startPos}{cube.type}").Order()]);

        Puzzler.Open();
        for (int turn = 0; turn < 10; turn++)
            Assert.True(Puzzler.PlayTurn());
        // Guards the comparison: ten turns without a score would leave the saved score untested.
        Assert.NotEqual(0, Puzzle.totals.totalScore);
        string before = State();
        player.Restart();
        Puzzler.Open();
        Assert.Equal(before, State());
    }

    [Fact]
    public void ADamagedBoardIsDealtAfreshAndAMissingColourIsDrawn()
    {
        // Four kinds of damage: a cell that is no number, a length above four, a negative one, and
        // a block of three with two cells at the end of its row.
        foreach (string grid in (string[])["1,x,", "1,5,", "-1,", "0,0,0,0,0,0,3,3,"])
        {
            Preferences.SetString(SavedBoard.GridKey, grid);
            Assert.Null(SavedBoard.Read());
        }
        Puzzler.Open();
        Assert.True(Puzzler.PlayTurn());

        player.Restart(() =>
        {
            Shortcuts.SavePuzzle(["2222"]);
            SavedBoard.DeleteCubeStack();
        });
        Puzzler.Open();
        // The cells outlive the deletion, and four twos are read as two blocks. The colours are
        // missing, so the view has to choose a picture itself.
        Assert.Equal([2, 2], Puzzle.Board.cubes.Select(cube => cube.length));
        Assert.Same(Sprites.Load("Puzzle/CubeImages/kube02_01"), ViewOf(0).cubeImage.Sprite);
    }

    [Fact]
    public void TheBearButtonOpensTheBoardAndAFullBarCallsHimFromIt()
    {
        player.Tap("Bear Button");
        Puzzler.WaitForBoard();
        Shortcuts.FillBearBar();
        player.Tap("Call Bear");
        player.Wait(2);
        // Calling the bear also closes the board, as the puzzle's background is no longer shown.
        Assert.Equal((false, 1), (Sight.Shows("Gameplay Background"), Game.callBearTimes));
    }
}
