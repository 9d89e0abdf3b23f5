namespace SixStreets.Game.MiniGame;

/// <summary>
/// Plays the sliding-block puzzle. A turn is a slide, settling and clearing, a new row, settling and clearing again, and the
/// check at its end. It is active for as long as the scene, so a turn runs on to its end when the panel closes.
/// </summary>
public sealed partial class GameController : Singleton<GameController>
{
    const double SettleSeconds = 0.4, ClearSeconds = 0.3, BubbleSeconds = 0.5;
    const int LollipopBooster = 1;
    const string ClearCountKey = "ClearCount";

    public readonly RunTotals totals = new();
    public readonly BlockDealer dealer = new(Rng.Source);

    /// <summary>What the turn does next. There is only ever one, so that two turns never run at once.</summary>
    Routine? nextStep;

    Routine? bubbleHiding;

    /// <summary>The current turn's new row has entered. It holds between turns too.</summary>
    bool levelGenerated = true;

    /// <summary>Rows cleared so far in this turn.</summary>
    int combo;

    public PuzzleBoard Board { get; private set; } = new();

    /// <summary>A turn is being worked out.</summary>
    public bool processing { get; private set; }

    /// <summary>The board is open.</summary>
    public bool playMode { get; private set; }

    /// <summary>Clearing steps since the rows last got harder.</summary>
    public int clearCount { get => Preferences.GetInt(ClearCountKey); private set => Preferences.SetInt(ClearCountKey, value); }

    /// <summary>A slide with a block in the top row would push that block off the board.</summary>
    public bool TakesSlides => playMode && !end && !processing && !Board.Overflows && RevivePanel.Instance.IsClosed;

    /// <summary>Nothing is falling, clearing or entering.</summary>
    public bool IsAtRest => nextStep is not { IsRunning: true };

    static PuzzlePanelLayout Panel => PuzzlePanelController.Instance.Layout;

    static ViewController View => ViewController.Instance;

    /// <summary>Commits a slide, which starts a turn.</summary>
    public void UpdateCubeStackAfterDrag(CubeModel cubeModel, int cubeNewPosIndex)
    {
        Board.Slide(cubeModel, cubeNewPosIndex);
        PlayOn(newRowIsIn: false);
    }

    /// <summary>Gravity. The settling is worked out at once, and the falls are shown together.</summary>
    public void CheckDropDown()
    {
        while (Board.DropOne() is { } cube)
        {
            View.ViewOf(cube).Drop();
            SoundController.Instance.PlayFX(Sfx.PuzzleDrop);
        }
        WaitForCheckRowFull();
    }

    public void CheckRowFull()
    {
        if (Board.FullRows() is { Count: > 0 } rows)
            ClearRows(rows);
        else if (!levelGenerated)
            GenerateNewLevel();
        else if (!end)
            CheckEndGame();
    }

    /// <summary>Pushes the board up and lets the previewed row in.</summary>
    public void GenerateNewLevel()
    {
        if (clearCount == BlockDealer.RampAt)
        {
            dealer.Ramp();
            clearCount = 0;
        }
        UpAllCubes();
        foreach (var (column, length) in PuzzleBoard.BlocksOf(Board.NextRow(dealer.DrawRow)))
        {
            var cube = new CubeModel(row: 0, column, length, DrawType(length));
            Board.Add(cube);
            View.Create(cube);
        }
        View.ShowPreview(Board.generateList[1]);
        levelGenerated = true;
        WaitOneSecondDrop();
    }

    public void UpAllCubes()
    {
        Board.PushUp();
        View.ShowPushUp();
        SoundController.Instance.PlayFX(Sfx.PuzzleUp);
    }

    public void CheckDanger() => Panel.ShowDanger(Board.InDanger);

    /// <summary>Ends the wait for a turn, and lifts the overlay that kept the pointer off the board.</summary>
    public void DelayProcessing() => SetProcessing(false);

    public void HideComboBubble() => Panel.gameplayCanvas.comboBubble.Active = false;

    protected override void OnFirstFrame()
    {
        StartDay();
        ShowScores();
        if (playMode && !Preferences.HasKey(SavedBoard.CellKey(0, 0)))
            Preferences.DeleteKey(GiveUpKey);
    }

    int DrawType(int length)
    {
        var game = GameManager.Instance;
        return dealer.DrawType(
            length,
            lollipopsLeft: game.currentGetPuzzleLollipops < GameManager.puzzleLollipopsLimit,
            luck: BoosterController.Instance.GetPassiveBoosterData(LollipopBooster).Special,
            game.cheating);
    }

    void PlayOn(bool newRowIsIn)
    {
        levelGenerated = newRowIsIn;
        SetProcessing(true);
        CheckDropDown();
    }

    void SetProcessing(bool busy) => processing = Panel.gameplayCanvas.processingBoard.Active = busy;

    void WaitForCheckRowFull() => ContinueWith(CheckRowFull, SettleSeconds);

    void WaitOneSecondDrop() => ContinueWith(CheckDropDown, SettleSeconds);

    void ContinueWith(Action step, double seconds)
    {
        nextStep?.Stop();
        nextStep = DelayAction(seconds, () =>
        {
            nextStep = null;
            step();
        });
    }

    void ShowScores()
    {
        Panel.scoreText.Text = $"{totals.totalScore}";
        Panel.highestScoreText.Text = $"{totals.HighestScore}";
    }
}
