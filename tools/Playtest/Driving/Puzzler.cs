namespace SixStreets.Playtest;

/// <summary>Plays the sliding-block puzzle by drags, looking one turn ahead.</summary>
public sealed class Puzzler(Player player)
{
    const int RowWorth = 40, HeightCost = 6;

    /// <summary>The board is open with its tutorial's slide still to make, and will not close until it is.</summary>
    public static bool IsBeingTaught =>
        GameController.Existing is { playMode: true } && TutorialPlus.Instance.puzzleTutorFinished == 0;

    static GameController Game => GameController.Instance;

    static ViewController View => ViewController.Instance;

    public void Open()
    {
        player.Tap(RightBar.Puzzle);
        WaitForBoard();
    }

    public void WaitForBoard() => player.WaitUntil(() => Game.playMode && Game.IsAtRest, seconds: 30);

    /// <summary>Makes the best slide and waits for the turn to end. False if no block can be reached and moved.</summary>
    public bool PlayTurn()
    {
        var slides = Slides();
        if (slides.Count == 0)
            return false;
        var best = slides.MaxBy(slide => Worth(slide.Cube, slide.Column));
        Slide(best.Cube, best.Column);
        player.WaitUntil(() => Game.IsAtRest, seconds: 30);
        return true;
    }

    /// <summary>Plays until the shelf is full or the turns are up, then leaves for the town. It declines the revive.</summary>
    public void PlayRun(int turns = int.MaxValue)
    {
        while (turns > 0 && PlayTurn())
            turns--;
        player.Wait(1);
        if (!RevivePanel.Instance.IsClosed)
        {
            player.Tap("Revive Panel/Decline");
            player.Wait(0.5);
        }
        player.Tap(EndGameDialog.Instance.IsClosed ? "Puzzle Panel/Close" : "End Puzzle Dialog/OK");
        player.Wait(1.1);
    }

    /// <summary>Drags a block until it starts at a column, and does not wait for what follows.</summary>
    public void Slide(CubeModel cube, int column)
    {
        var from = View.ViewOf(cube).CanvasPosition;
        player.Drag(from, from + new Vector2((column - cube.startPos) * View.gridLength, 0), seconds: 0.1);
    }

    /// <summary>Makes a legal slide, good or bad, if the board is at rest and there is one.</summary>
    public void SlideAnyBlock(Random random)
    {
        if (!Game.IsAtRest || Slides() is not { Count: > 0 } slides)
            return;
        var (cube, column) = slides[random.Next(slides.Count)];
        Slide(cube, column);
    }

    static List<(CubeModel Cube, int Column)> Slides() =>
    [
        .. Game.Board.cubes
            .Where(cube => View.ViewOf(cube) is var view && view.Get<CubeController>()!.CanMove && Sight.TapPoint(view) != null)
            .SelectMany(cube => Columns(cube).Select(column => (cube, column))),
    ];

    static IEnumerable<int> Columns(CubeModel cube) => Enumerable
        .Range(cube.startPos - cube.activeSpaceLeftByGrid, cube.activeSpaceLeftByGrid + cube.activeSpaceRightByGrid + 1)
        .Where(column => column != cube.startPos);

    /// <summary>Plays the turn on a copy, the previewed row included: cleared rows are good, and a tall pile is bad.</summary>
    static int Worth(CubeModel moved, int column)
    {
        var board = new PuzzleBoard();
        foreach (var cube in Game.Board.cubes)
            board.Add(new CubeModel(cube.row, cube == moved ? column : cube.startPos, cube.length));
        int cleared = Settle(board);
        board.PushUp();
        foreach (var (start, length) in PuzzleBoard.BlocksOf(Game.Board.generateList[1]))
            board.Add(new CubeModel(0, start, length));
        cleared += Settle(board);
        int height = board.cubes.Select(cube => cube.row).DefaultIfEmpty().Max();
        return RowWorth * cleared - HeightCost * height - board.cubes.Sum(cube => cube.row * cube.length);
    }

    static int Settle(PuzzleBoard board)
    {
        for (int cleared = 0; ;)
        {
            if (board.DropOne() != null)
                continue;
            if (board.FullRows() is not { Count: > 0 } rows)
                return cleared;
            board.cubes.RemoveAll(board.EmptyRows(rows).Contains);
            cleared += rows.Count;
        }
    }
}
