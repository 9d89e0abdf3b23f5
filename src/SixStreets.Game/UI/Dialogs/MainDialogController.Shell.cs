/*
 * Opens and closes settings, rating, credits, the new-function notice and the renaming dialog.
 */
namespace SixStreets.Game.UI;

public sealed partial class MainDialogController
{
    public void OpenSetting(bool callOpen = true) => Switch(SettingController.Instance, callOpen, dialog => dialog.OpenDialog());

    public void OpenRateApp(bool callOpen = true) =>
        Switch(RateAppDialogController.Instance, callOpen, dialog => dialog.OpenDialog());

    public void OpenCreditDialog(bool callOpen = true) =>
        Switch(CreditDialogController.Instance, callOpen, dialog => dialog.OpenDialog());

    public void OpenNewFunctionDialog(bool callOpen = true) =>
        Switch(NewFunctionDialog.Instance, callOpen, dialog => dialog.OpenDialog());

    /// <summary>
    /// While the dialog is still visible, a second opening is ignored and the first title, name and
    /// action stay. What yes does is set separately, through
    /// ChangeNameDialogController.AddListener.
    /// </summary>
    public void OpenChangeNameDialog(string title, string streetName, Action? actionAfterClose, bool callOpen = true) =>
        Switch(ChangeNameDialogController.Instance, callOpen, dialog => dialog.OpenDialog(title, streetName, actionAfterClose));
}
