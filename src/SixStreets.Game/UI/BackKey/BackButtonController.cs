namespace SixStreets.Game.UI;

/// <summary>The back key closes one thing a press, from the top down; with nothing left, it offers to quit.</summary>
public sealed class BackButtonController : Controller<BackButtonController, Layer>
{
    readonly QuitDialogController quit = new();

    /// <summary>The quit question has a layer to itself, so that opening it never lifts it over the message box.</summary>
    public BackButtonController() : base(new Layer("Back Key")) => Layout.Host(quit);

    protected override void OnStep()
    {
        if (!Keyboard.BackPressed)
            return;
        // Before the town only a notice can stand over the quit question, and it would hide it.
        if (Stage.Scene is not PlayScene)
        {
            if (!CloseMessage())
                quit.OpenDialog();
        }
        else if (TutorialPlus.Existing is { isFreeMode: false } || !CloseTopmost())
            ToggleQuitQuestion();
    }

    /// <returns>Whether a message was open, even if it cannot be closed just now.</returns>
    static bool CloseMessage()
    {
        var message = MsgDialogController.Instance;
        if (message.IsClosed)
            return false;
        if (!message.IsLocked)
            message.CloseDialog();
        return true;
    }

    /// <returns>Whether anything was open, even if it cannot be closed just now.</returns>
    bool CloseTopmost()
    {
        if (CloseMessage())
            return true;
        // What waits for the server must stay as it is, but the player may always give up and quit.
        if (!quit.IsClosed || FetchingMessageDialog.Instance.Layout.Active)
            return false;
        if (CloseOverlay())
            return true;
        if (OpenDialogs.TopFirst.FirstOrDefault(dialog => dialog.Frame.IsShown) is { } topmost)
        {
            topmost.OnBackKey();
            return true;
        }
        if (PuzzlePanelController.Instance is { Layout.gameplayBg.Active: true } puzzle)
        {
            puzzle.ClosePuzzlePanel();
            return true;
        }
        return Press(LowerMenuController.Instance.Layout.subMenuPanel.closeTab)
            || Press(LowerMenuController.Instance.Layout.changeVillageBar.drawer.closeTab)
            || Press(PomoraPassUIController.Instance.Layout.pomoraPassPreviewBoard)
            || Press(MenuUIController.Instance.Layout.closeButton);
    }

    /// <summary>What lies over a dialog or a page until the next tap, and is no dialog itself.</summary>
    static bool CloseOverlay() =>
        Press(PurchaseAnimation.Instance.Layout.board)
        || Press(RewardPreviewController.Instance.Layout.catcher)
        || Press(PopUpDialogController.Instance.Layout.backgroundButton);

    static bool Press(Button closer)
    {
        if (!closer.IsShown)
            return false;
        closer.Invoke();
        return true;
    }

    void ToggleQuitQuestion()
    {
        if (!quit.IsClosed)
        {
            quit.Dismiss();
            return;
        }
        GameManager.Instance.SaveAllData();
        quit.OpenDialog();
    }
}
