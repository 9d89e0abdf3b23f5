/*
 * Shows a success with waving figures and, when closed, raises the end floor on top of the shared
 * acknowledgement. The base class calls Acknowledge from OnClosing, before it resets the record.
 */
namespace SixStreets.Game.Progression;

/// <summary>A success in a dialog of its own. The game shows it in <see cref="FindVillageDialogController"/> instead.</summary>
public sealed class FindVillageSuccessDialogController : ExpeditionDialog<FindVillageSuccessDialogController>
{
    readonly FindVillageSuccessAnimatorController figures = new();

    public FindVillageSuccessDialogController() : base("Expedition Success Dialog") => Layout.scene.Hold(figures.Layout);

    public void OpenDialog()
    {
        FBTracking.Instance.Log_EVENT_NEWVILLAGE_SUCCESS();
        if (!IsClosed)
            return;
        Prepare(ExpeditionMode.Success);
        Show();
        figures.ShowCrew(Holder.chosenCheracter, figures.RenewSpineStaff);
        UpdateCharacter();
    }

    protected override void Acknowledge()
    {
        // Runs before the shared steps, which create and refresh the menu houses.
        Town.RaiseEndFloor();
        base.Acknowledge();
    }
}
