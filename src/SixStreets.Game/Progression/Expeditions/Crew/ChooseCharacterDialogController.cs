namespace SixStreets.Game.Progression;

/// <summary>Lists the staff who can fill the crew slot that is being edited. Having a job is no obstacle.</summary>
public sealed class ChooseCharacterDialogController()
    : DialogController<ChooseCharacterDialogController, ChooseCharacterLayout>(new())
{
    public IReadOnlyList<FindVillageCharacterItemController> findVillageCharacters { get; private set; } = [];

    static FindVillageDialogController Planning => FindVillageDialogController.Instance;

    public void OpenDialog()
    {
        if (!IsClosed)
            return;
        SetData();
        Show();
    }

    /// <summary>Empties the slot.</summary>
    public void OnClickCancelDontChoose() => Choose(null);

    protected override void OnCreated() => Layout.gachaBanner.Bind(() =>
    {
        MissionController.Instance.GoToFunction(MissionTrigger.StaffOwned);
        Hide();
        Planning.CloseDialog();
    });

    /// <summary>The slot's own member comes first; those of the other slots are left out.</summary>
    void SetData()
    {
        var holder = FindVillageInfoController.Instance;
        var own = holder.Crew[Planning.characterButton - 1];
        var free = StaffsController.Instance.Hired.Where(staff => !holder.chosenCheracter.Contains(staff.id));
        var listed = own == null ? free : free.Prepend(own);
        findVillageCharacters = [.. listed.Select(staff => NewRow(staff, applied: staff == own))];
        Layout.ShowRows(findVillageCharacters);
    }

    FindVillageCharacterItemController NewRow(Staff staff, bool applied)
    {
        var row = new FindVillageCharacterItemController(staff, applied);
        row.applyButton.Bind(() => Choose(staff));
        row.leaveButton.Bind(OnClickCancelDontChoose);
        return row;
    }

    void Choose(Staff? member)
    {
        Planning.FillSlot(member);
        Hide();
    }
}
