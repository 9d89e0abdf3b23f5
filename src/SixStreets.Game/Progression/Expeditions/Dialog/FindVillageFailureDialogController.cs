namespace SixStreets.Game.Progression;

/// <summary>A failure in a dialog of its own. The game shows it in <see cref="FindVillageDialogController"/> instead.</summary>
public sealed class FindVillageFailureDialogController : ExpeditionDialog<FindVillageFailureDialogController>
{
    readonly FindVillageFailureAnimatorController figures = new();

    public FindVillageFailureDialogController() : base("Expedition Failure Dialog") => Layout.scene.Hold(figures.Layout);

    public void OpenDialog()
    {
        if (!IsClosed)
            return;
        FBTracking.Instance.Log_EVENT_NEWVILLAGE_FAIL();
        Prepare(ExpeditionMode.Fail);
        Show();
        figures.ShowCrew(Holder.chosenCheracter, figures.RenewSpineStaff);
        UpdateCharacter();
        UpdateMaterial();
    }
}
