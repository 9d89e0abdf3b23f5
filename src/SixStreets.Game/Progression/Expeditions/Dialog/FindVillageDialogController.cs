/*
 * Uses one dialog for the plan and for both results, depending on the mode given to OpenDialog. A
 * plan starts afresh in BeginPlan, while a result shows the crew that was sent, taken from the
 * holder. The slots and planning buttons are bound here, the result buttons in the base class.
 */
namespace SixStreets.Game.Progression;

/// <summary>The dialog in which an expedition is planned, and later tells how it went.</summary>
public sealed partial class FindVillageDialogController : ExpeditionDialog<FindVillageDialogController>
{
    readonly FindVillageAnimatorController figures = new();

    public FindVillageDialogController() : base("Expedition Dialog") => Layout.scene.Hold(figures.Layout);

    public void OpenDialog(ExpeditionMode state)
    {
        // Opening again while the dialog is up would wipe the plan in progress.
        if (!IsClosed)
            return;
        // Has to come first: ShowResult reads the mode set here, and the slots take their
        // editability from the panel it activates.
        Prepare(state);
        if (state == ExpeditionMode.Normal)
            BeginPlan();
        else
            ShowResult();
        Show();
    }

    protected override void OnCreated()
    {
        // OnClickCharacter counts slots from 1, so index 0 is passed as 1.
        foreach (var (index, slot) in Layout.slots.Index())
            slot.Bind(() => OnClickCharacter(index + 1));
        Plan.add.Bind(OnClickADDButton);
        Plan.reduce.Bind(OnClickReduceButton);
        Plan.start.Bind(OnClickConfirm);
    }

    void ShowResult()
    {
        figures.ShowCrew(Holder.chosenCheracter, (pos, id) => figures.RenewSpineStaff(pos, id, Mode));
        UpdateCharacter();
        if (Mode == ExpeditionMode.Success)
        {
            FBTracking.Instance.Log_EVENT_NEWVILLAGE_SUCCESS();
            GameManager.Instance.SaveAllData();
        }
        else
        {
            FBTracking.Instance.Log_EVENT_NEWVILLAGE_FAIL();
            UpdateMaterial();
        }
    }
}
