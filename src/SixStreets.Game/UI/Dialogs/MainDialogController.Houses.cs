/*
 * Opens and closes the dialogs about a single house or building: its details, its unlocking with
 * materials, and two kinds of speed-up.
 */
namespace SixStreets.Game.UI;

public sealed partial class MainDialogController
{
    /// <summary>
    /// The action is only handed to the dialog on opening; a call with callOpen false drops it
    /// without running it.
    /// </summary>
    public void OpenHouseInfoDialog(House house, int currentStaffId, Action? actionAfterClose = null, bool callOpen = true) =>
        Switch(HouseInfoDialogController.Instance, callOpen,
            dialog => dialog.OpenDialog(house, currentStaffId, actionAfterClose));

    public void OpenMaterialUnlockHouseDialog(int buildingId, bool callOpen = true) =>
        Switch(MaterialUnlockHouseDialogController.Instance, callOpen, dialog => dialog.OpenDialog(buildingId));

    /// <summary>
    /// Here the action has no default, so a caller without one must pass null.
    /// </summary>
    public void OpenSelectSpeedUpDialog(string title, string body, House house, Action? actionAfterClose, bool callOpen = true) =>
        Switch(SelectSpeedUpDialog.Instance, callOpen, dialog => dialog.OpenDialog(title, body, house, actionAfterClose));

    public void OpenBuildSpeedUpDialog(string title, string body, House house, Action? actionAfterClose, bool callOpen = true) =>
        Switch(BuildSpeedUpDialog.Instance, callOpen, dialog => dialog.OpenDialog(title, body, house, actionAfterClose));
}
