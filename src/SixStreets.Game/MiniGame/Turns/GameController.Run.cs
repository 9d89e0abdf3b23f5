namespace SixStreets.Game.MiniGame;

// A run: how it is dealt or restored, checked after every turn, and ended.
public sealed partial class GameController
{
    const string EndKey = "PuzzleEnd", GiveUpKey = "GiveUp";

    /// <summary>The run has ended, and its board waits for the next opening.</summary>
    public bool end { get => Preferences.GetInt(EndKey) == 1; private set => Preferences.SetInt(EndKey, value ? 1 : 0); }

    /// <summary>The block that the tutorial asks for has been moved.</summary>
    public bool puzzleTutorEndDrag { get; set; }

    /// <summary>The last run was left with its revive offer unanswered.</summary>
    static bool GaveUp => Preferences.HasKey(GiveUpKey);

    public void OpenGameplayCanvas()
    {
        playMode = true;
        Panel.gameplayCanvas.processingBoard.Active = true;
        if (end && !GameManager.Instance.puzzleIsCoolDown)
        {
            Panel.ShowDanger(false);
            Restart();
        }
        else if (GaveUp)
        {
            UseChance();
            clearAll();
            Preferences.DeleteKey(GiveUpKey);
        }
        else if (IsAtRest)
        {
            CheckEndGame();
        }
    }

    public void CloseGameplayCanvas()
    {
        playMode = false;
        RevivePanel.Instance.Withdraw();
    }

    /// <summary>The end of a turn.</summary>
    public void CheckEndGame()
    {
        if (puzzleTutorEndDrag && TutorialPlus.Existing is { puzzleTutorFinished: 0 } tutorial)
        {
            tutorial.PuzzleTutorFinish();
            tutorial.DoTutor("Puzzle Tutor 2");
        }
        CheckDanger();
        if (!end && Board.Overflows)
            Overflow();
        if (Board.cubes.Count == 0)
            GenerateNewLevel();
        Board.SetActiveSpaceForAllCubes();
        SaveCubeStack();
        combo = 0;
        bubbleHiding?.Stop();
        bubbleHiding = CallLater(BubbleSeconds, HideComboBubble);
        DelayProcessing();
    }

    public void Restart()
    {
        if (end && playMode)
            clearAll();
    }

    /// <summary>Deals a fresh board, whose first row is the one that the old board previewed.</summary>
    public void clearAll()
    {
        totals.Reset();
        ShowScores();
        Board.cubes.Clear();
        View.Clear();
        GenerateNewLevel();
        (clearCount, combo, processing, end) = (0, 0, false, false);

        // Or a quit before the next check would bring the old board back, to be lost and counted again.
        SaveCubeStack();
    }

    public void SaveCubeStack() => SavedBoard.Write(Board);

    /// <summary>With nothing sound to restore the board stays empty, and is dealt when it opens.</summary>
    public void LoadCubeStack()
    {
        if (GaveUp || SavedBoard.Read() is not { } saved)
            return;
        Board = saved;
        Board.cubes.ForEach(View.Create);
        View.ShowPreview(Board.generateList[1]);
        if (SavedBoard.Stage == TurnStage.Over)
            CheckEndGame();
        else
            PlayOn(newRowIsIn: SavedBoard.Stage == TurnStage.AfterNewRow);
    }

    protected override void OnQuit()
    {
        if (askForRevive)
            Preferences.SetInt(GiveUpKey, 1);
    }

    void Overflow()
    {
        if (!revived)
        {
            OfferRevive();
            return;
        }
        (end, revived) = (true, false);
        if (!GameManager.Instance.puzzleIsCoolDown)
            CountRun();
    }

    void CountRun()
    {
        Panel.ShowDanger(false);
        UseChance();
        totals.KeepIfBest();
        ShowScores();
        EndGameDialog.Instance.ShowResult(totals);
        EndGameDialog.Instance.OpenDialog();
        totals.Reset();
    }
}
