namespace SixStreets.Game.Staffing;

// Every operation here acts on the post of the village that is shown.
public sealed partial class StaffsController
{
    const double PostingDelay = 0.1;

    /// <summary>A copy of each village's guard, or nobody (id 0). Only its id is sure to be up to date.</summary>
    public readonly List<Staff> securityStaffs = [.. Enumerable.Range(0, WorldSize.Villages).Select(_ => new Staff())];

    static int ShownVillage => HouseController.Instance.currentVillage;

    public void SetUpSecurity(Staff staff)
    {
        if (securityStaffs[ShownVillage].id != 0)
            CancelSecurity();
        securityStaffs[ShownVillage] = staff;
        staffs[staff.id - 1].Security = ShownVillage;
        DelayAction(PostingDelay, () =>
        {
            HouseController.Instance.CreateSecurity();
            SaveSecurityDatas();
        });
        RefreshGuardianPage();
        Report(staff.id, MissionTrigger.GuardPosted);
    }

    public void CancelSecurity()
    {
        if (GetStaffById(securityStaffs[ShownVillage].id) is not { } guard)
            return;
        guard.Security = Staff.NoVillage;
        securityStaffs[ShownVillage] = new();
        HouseController.Instance.RemoveSecurity();
        SaveSecurityDatas();
        RefreshGuardianPage();
    }

    public void RefreshGuardianPage() => RefreshStaff();
}
