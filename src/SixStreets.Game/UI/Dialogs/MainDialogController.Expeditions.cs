/*
 * Runs the expedition dialogs. Planning, success and failure share one dialog told apart by its
 * mode, while speeding up has its own.
 */
namespace SixStreets.Game.UI;

public sealed partial class MainDialogController
{
    public void OpenFindNewVillageDialog(bool callOpen = true)
    {
        // The check is made only for opening: with callOpen false the first operand is already
        // true, so closing cannot be refused.
        if (!callOpen || FindVillageDialogController.CheckCanPlan())
            SwitchExpedition(ExpeditionMode.Normal, callOpen);
    }

    public void OpenFindNewVillageAddSpeedDialog(bool callOpen = true) =>
        Switch(FindVillageAddSpeedDialogController.Instance, callOpen, dialog => dialog.OpenDialog());

    public void OpenFindNewVillageSuccessDialog(bool callOpen = true)
    {
        if (callOpen)
        {
            // The town's end floor and menu houses are updated, and the Streets preference sent to
            // the server, before the success dialog opens. Closing skips all of this.
            var town = HouseController.Instance;
            town.RaiseEndFloor();
            town.CreateMenuHouses();
            town.RefreshMenuHouse();
            RunTimeOnlineSaver.Instance.SaveFloorToServer(Preferences.GetString(PrefKeys.Streets));
        }
        SwitchExpedition(ExpeditionMode.Success, callOpen);
    }

    public void OpenFindNewVillageFailureDialog(bool callOpen = true) => SwitchExpedition(ExpeditionMode.Fail, callOpen);

    public void OpenExpeditionResult(bool success)
    {
        if (success)
            OpenFindNewVillageSuccessDialog();
        else
            OpenFindNewVillageFailureDialog();
    }

    /// <summary>
    /// The mode counts only on opening; closing acts on the shared dialog, whichever mode it shows.
    /// </summary>
    static void SwitchExpedition(ExpeditionMode mode, bool callOpen) =>
        Switch(FindVillageDialogController.Instance, callOpen, dialog => dialog.OpenDialog(mode));
}
