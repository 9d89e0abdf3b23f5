namespace SixStreets.Game.UI;

public sealed partial class MainDialogController
{
    public void OpenMaterialTransferDialog(bool callOpen = true) =>
        Switch(MaterialTransferDialogController.Instance, callOpen, dialog => dialog.OpenDialog());

    /// <summary>Once open, it cannot be closed: false does nothing.</summary>
    public void OpenToMainSceneDialog(bool callOpen = true)
    {
        if (callOpen)
            ToMainSceneDialogController.Instance.OpenDialog();
    }
}
