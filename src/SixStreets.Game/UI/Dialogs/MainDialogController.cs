namespace SixStreets.Game.UI;

/// <summary>
/// The hub through which the play scene's dialogs are opened (<c>callOpen</c> true) and closed (false).
/// Each subsystem's operations are in a file of their own.
/// </summary>
public sealed partial class MainDialogController : Singleton<MainDialogController>
{
    public void OpenAskDialog(string title, string bodyText, Action? actionAfterClose, bool callOpen = true) =>
        Switch(AskDialogController.Instance, callOpen, dialog => dialog.OpenDialog(title, bodyText, actionAfterClose));

    static void Switch<T>(T dialog, bool callOpen, Action<T> open) where T : IDialog
    {
        if (callOpen)
        {
            // Before the call, so that the dialog can start routines while it fills itself.
            dialog.Frame.Active = true;
            open(dialog);
        }
        else
        {
            dialog.CloseDialog();
        }
    }
}
