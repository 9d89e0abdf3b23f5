/*
 * Opens or closes the bear panel and the buff page from the hub.
 */
namespace SixStreets.Game.UI;

public sealed partial class MainDialogController
{
    public void OpenCallBearPanel(bool callOpen = true) =>
        Switch(CallBearPanelController.Instance, callOpen, panel => panel.OpenDialog());

    public void OpenGobalBuffPageDialog(bool callOpen = true)
    {
        // Bypasses Switch, so the frame is not made active before OpenDialog runs.
        if (callOpen)
            GobalBuffDialogController.Instance.OpenDialog();
        else
            GobalBuffDialogController.Instance.CloseDialog();
    }
}
