namespace SixStreets.Game.Staffing;

/// <summary>
/// The guard posts of all villages at once, each filled through the assign dialog. No screen leads here at present.
/// </summary>
public sealed class SecurityPanelController() : DialogController<SecurityPanelController, SecurityPanelLayout>(new())
{
    /// <summary>The village that a guard is being chosen for.</summary>
    public int villageIndex { get; private set; } = Staff.NoVillage;

    /// <summary>Who holds that village's post.</summary>
    public Staff? currentStaff { get; private set; }

    static StaffsController Roster => StaffsController.Instance;

    public void OpenDialog()
    {
        RefreshSecurityList();
        Show();
    }

    public void RefreshSecurityList()
    {
        foreach (var (village, row) in Layout.securityItems.Index())
            row.SetUpStaffData(Roster.GetStaffData(Roster.securityStaffs[village].id - 1));
    }

    public void OnClickICButton(int index)
    {
        Log.Info("OnClickICButton");
        (villageIndex, currentStaff) = (index, Roster.securityStaffs[index]);
        MainDialogController.Instance.OpenUseStaffDialog(AssignMode.Security);
    }

    /// <summary>
    /// Gives the chosen post to a member, or with 0 to nobody. The streets change only if its village is shown.
    /// </summary>
    public void SetUpSecurity(int staffId)
    {
        Log.Info("Set Up Staff");
        Log.Info(currentStaff?.Name ?? "");
        bool isShown = villageIndex == StaffsController.ShownVillage;
        if (currentStaff is { id: > 0 } former)
        {
            Log.Info("currentStaff != null");
            Roster.staffs[former.id - 1].Security = Staff.NoVillage;
            Fill(new());
            if (isShown)
                StaffsController.CallGuardOffStreets();
        }
        currentStaff = null;
        if (staffId <= 0)
            return;
        Roster.staffs[staffId - 1].Security = villageIndex;
        Fill(currentStaff = Roster.GetStaffData(staffId - 1));
        if (isShown)
            HouseController.Instance.CreateSecurity();
    }

    protected override void OnCreated()
    {
        foreach (var (village, row) in Layout.securityItems.Index())
            row.choose.Bind(() => OnClickICButton(village));
    }

    void Fill(Staff guard)
    {
        Roster.SaveAndUpload();
        Roster.securityStaffs[villageIndex] = guard;
        Layout.securityItems[villageIndex].SetUpStaffData(guard);
        Roster.SaveSecurityDatas();
    }
}
