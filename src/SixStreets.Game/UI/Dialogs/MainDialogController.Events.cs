/*
 * Opens and closes the dialogs that random events and decoration sales lead to. Each method hands
 * Switch the dialog's instance and a lambda that passes on the arguments; Switch runs that lambda
 * when opening and otherwise only calls CloseDialog.
 */
namespace SixStreets.Game.UI;

public sealed partial class MainDialogController
{
    public void OpenAirDropEventDialog(RandomEvent randomEvent, bool isAds, bool callOpen = true) =>
        Switch(AirDropEventDialogController.Instance, callOpen, dialog => dialog.OpenDialog(randomEvent, isAds));

    /// <summary>
    /// The staff id is read inside the lambda, so randomEvent.data is touched only on opening,
    /// never on closing.
    /// </summary>
    public void OpenStaffEventDialog(RandomEvent randomEvent, bool callOpen = true) =>
        Switch(StaffEventDialogController.Instance, callOpen, dialog => dialog.OpenDialog(randomEvent, randomEvent.data.staffId));

    public void OpenSelfRecommendationDialog(RandomEvent randomEvent, bool callOpen = true) =>
        Switch(SelfRecommendationEventController.Instance, callOpen,
            dialog => dialog.OpenDialog(randomEvent, randomEvent.data.staffId));

    public void OpenOnSalesDecoDialog(SalesView salesView, bool callOpen = true) =>
        Switch(OnSaleDecoDialog.Instance, callOpen, dialog => dialog.OpenDialog(salesView));

    public void OpenSurrenderEventDialog(RandomEvent randomEvent, bool callOpen = true) =>
        Switch(SurrenderEventDialogController.Instance, callOpen, dialog => dialog.OpenDialog(randomEvent));

    /// <summary>
    /// Opens through CallConfirmAddSpeedDialog, where the other dialogs here have OpenDialog.
    /// </summary>
    public void OpenConfirmAddSpeedDialog(RandomEvent randomEvent, AddSpeedType type, bool callOpen = true) =>
        Switch(ConfirmAddSpeedDialog.Instance, callOpen, dialog => dialog.CallConfirmAddSpeedDialog(randomEvent, type));
}
