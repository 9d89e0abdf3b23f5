/*
 * Asks whether to quit: yes passes the request to Stage, no hides the question.
 * BackButtonController opens it, and dismisses it on a further press in the town.
 */
namespace SixStreets.Game.UI;

public sealed class QuitDialogController() : DialogController<QuitDialogController, QuestionLayout>(new("Quit Dialog"))
{
    public void OpenDialog()
    {
        // A repeated call while it is open changes nothing.
        if (IsClosed)
            Show();
    }

    /// <summary>Closes it even while it is still opening.</summary>
    public void Dismiss() => Hide();

    protected override void OnCreated()
    {
        (Layout.Title.Term, Layout.message.Term) = ("QUIT_TITLE", "QUIT_QUESTION");
        Layout.yes.Bind(Stage.RequestQuit);
        Layout.no.Bind(Dismiss);
    }
}
