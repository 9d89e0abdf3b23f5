/*
 * Opens and closes the dialogs for assigning staff, viewing their details, hiring and presenting a
 * new character.
 */
namespace SixStreets.Game.UI;

public sealed partial class MainDialogController
{
    /// <summary>
    /// Mode and action reach the dialog only on opening; closing ignores both.
    /// </summary>
    public void OpenUseStaffDialog(AssignMode mode, Action? actionAfterClose = null, bool callOpen = true) =>
        Switch(UseStaffDialogController.Instance, callOpen, dialog => dialog.OpenDialog(mode, actionAfterClose));

    public void OpenStaffDetailsDialog(Staff inStaff, bool callOpen = true) =>
        Switch(StaffDetailsDialog.Instance, callOpen, dialog => dialog.OpenDialog(inStaff));

    /// <summary>
    /// Price and flags are passed on unchanged; nothing is charged or checked here.
    /// </summary>
    public void OpenGachaPage(int lollipopsPrice, bool dis, bool force, bool callOpen = true) =>
        Switch(GachaPageController.Instance, callOpen, dialog => dialog.OpenDialog(lollipopsPrice, dis, force));

    public void OpenGetNewCharacter(int index, HireResult gachaIsNewChara, bool callOpen = true) =>
        Switch(GetNewCharacterDialogController.Instance, callOpen, dialog => dialog.OpenDialog(index, gachaIsNewChara));
}
