/*
 * Slides the mini game's panel in and out and times what happens around the slide. OpenPuzzlePanel
 * checks the lock and the day's runs before it goes on to SlideIn, and ClosePuzzlePanel is the way
 * back. Both meet in SetOpen, which flips the shared state, starts the movement and replaces the
 * pending routine. WaitToOpen and WaitToClose hold what has to wait until the panel stands still:
 * showing the board and waking GameController, or hiding the background.
 */
namespace SixStreets.Game.MiniGame;

/// <summary>Opens and closes the mini game, and starts its three tutorials.</summary>
public sealed class PuzzlePanelController : Controller<PuzzlePanelController, PuzzlePanelLayout>
{
    const double SlideWait = 0.5, CloseTabDelay = 1;
    const int TutorialColumn = 3;
    const string StartedTimesKey = "MINIGAME_STARTED_TIMES";

    /// <summary>What is left of the last opening or closing. The next one cuts it short.</summary>
    Routine? sliding;

    public PuzzlePanelController() : base(new PuzzlePanelLayout())
    {
        // Aim reaches this object through ViewController.Instance, so the reference is not kept
        // here.
        _ = new ViewController(Layout.gameplayCanvas);
        Layout.closeTab.Bind(ClosePuzzlePanel);
    }

    /// <summary>From the start of an opening to the start of a closing.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>With the day's runs used, it offers one more for an ad instead.</summary>
    public void OpenPuzzlePanel()
    {
        if (IsOpen || !Features.IsUnlocked(RightBar.Puzzle))
            return;
        if (!GameController.Instance.HasRunsLeft)
        {
            ExtraRunDialog.Instance.OpenDialog();
            return;
        }
        SlideIn();
        GameManager.Instance.AddCallBearBarValue(0);
        int times = Preferences.GetInt(StartedTimesKey) + 1;
        Preferences.SetInt(StartedTimesKey, times);
        FBTracking.Instance.Log_EVENT_MINIGAME_START(times);
    }

    /// <summary>Opens whatever runs are left, and without counting the opening.</summary>
    public void SlideIn()
    {
        SetOpen(true, WaitToOpen());
        Layout.gameplayBg.Active = Layout.gameplayCanvas.processingBoard.Active = true;
        MenuUIController.Instance.OpenMenuUiForPuzzle();
        GameManager.Instance.UpdatedPuzzleGetLollipopsUI();
        SoundController.Instance.PlayFX(Sfx.TouchPuzzleBear);
    }

    public void ClosePuzzlePanel()
    {
        // With no TutorialPlus the pattern does not match and the panel closes as usual; at stage
        // 0 the first tutorial has to be finished before it can.
        if (!IsOpen || TutorialPlus.Existing is { puzzleTutorFinished: 0 })
            return;
        if (TutorialPlus.Existing is { puzzleTutorFinished: 1 } tutorial)
        {
            tutorial.DoTutor("Puzzle Tutor 3");
            tutorial.randomEventTutorFinished = 1;
        }
        if (GameManager.Instance.puzzleIsCoolDown)
            ChangeFace(1);
        SetOpen(false, WaitToClose());
        MenuUIController.Instance.CloseMenuUiForPuzzle();
        ShowBoard(false);
        GameController.Instance.CloseGameplayCanvas();
    }

    /// <param name="index">0 ready, 1 cooling down.</param>
    public void ChangeFace(int index) => Layout.face.Sprite = Layout.faceSprites[index];

    public void ActiveCloseTab()
    {
        Layout.closeTab.Scaled(0.5f).Active = true;
        Layout.closeTab.ScaleTo(1, 0.2, Ease.OutBack);
    }

    void SetOpen(bool open, IEnumerable<Wait> rest)
    {
        IsOpen = LowerMenuController.Instance.MenuUIIsOn = Layout.puzzleScorePanel.Active = Layout.puzzleModeCover.Active = open;
        Layout.closeTab.Active = false;
        Layout.Slide(open);
        // The iterator passed in runs nothing before StartRoutine, so the old routine is gone by
        // the time the new one acts. Left running, an opening that is closed after 0.2 seconds
        // would still show the board 0.3 seconds later.
        sliding?.Stop();
        sliding = StartRoutine(rest);
    }

    void ShowBoard(bool shown) => (Layout.gameplayCanvas.Active, Layout.panelBar.Active) = (shown, !shown);

    /// <summary>The tutorial's slide takes the longest block of its row one cell to the right.</summary>
    void Aim(DragFinger finger)
    {
        // A block of 4 at column 3 covers columns 3 to 6, and one cell further right 4 to 7, the
        // last of the eight. The cell's width is added after ToCanvas, so it counts in canvas
        // units.
        var view = ViewController.Instance;
        var block = new Vector2(view.XOf(TutorialColumn, CubeModel.Longest), view.YOf(CubeController.TutorialRow));
        finger.From = Layout.gameplayCanvas.ToCanvas(block);
        finger.To = finger.From + new Vector2(view.gridLength, 0);
    }

    IEnumerable<Wait> WaitToOpen()
    {
        yield return Wait.Seconds(SlideWait);
        if (TutorialPlus.Existing is { puzzleTutorFinished: 0 } tutorial)
        {
            Aim(tutorial.dragFingerAnimObj);
            tutorial.DoTutor("Puzzle Tutor 1");
        }
        ShowBoard(true);
        GameController.Instance.OpenGameplayCanvas();
        yield return Wait.Seconds(CloseTabDelay);
        ActiveCloseTab();
    }

    IEnumerable<Wait> WaitToClose()
    {
        yield return Wait.Seconds(SlideWait);
        Layout.gameplayBg.Active = false;
        GameManager.Instance.ShowPendingRankUp();
        // The stage moves on to 2 only here, half a second into the closing. An opening before
        // that stops the routine and leaves it at 1, so the next closing takes this branch again.
        if (TutorialPlus.Existing is { puzzleTutorFinished: 1 } tutorial)
        {
            tutorial.DoTutor("Puzzle Tutor 3");
            tutorial.puzzleTutorFinished = 2;
            DeltaDNAWrapper.Instance?.TutorialEvent(PrefKeys.Tutorial.Puzzle);
        }
    }
}
