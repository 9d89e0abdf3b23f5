namespace SixStreets.Game.UI;

public sealed partial class MainDialogController
{
    public void OpenMaterialTransferDialog(bool callOpen = true) =>
        Switch(MaterialTransferDialogController.Instance, callOpen, dialog => dialog.OpenDialog());

    public void OpenToMainSceneDialog(bool callOpen = true) =>
        Switch(ToMainSceneDialogController.Instance, callOpen, dialog => dialog.OpenDialog());
}
