namespace SixStreets.Game.Staffing;

// Every operation here acts on the post of the village that is shown.
public sealed partial class StaffsController
{
    public const int TutorialGuardId = 16;

    const int EggTutorialMission = 11;
    const double PostingDelay = 0.1;

    /// <summary>A copy of each village's guard, or nobody (id 0). Only its id is sure to be up to date.</summary>
    public readonly List<Staff> securityStaffs = [.. Enumerable.Range(0, WorldSize.Villages).Select(_ => new Staff())];

    public static int ShownVillage => HouseController.Instance.currentVillage;

    static bool EggTutorialAwaitsGuard =>
        TutorialPlus.Existing is { eggTutorFinished: 1 } && MissionController.Instance.currentMission == EggTutorialMission;

    public void SetUpSecurity(Staff staff)
    {
        CancelSecurity();
        TakeOffHouse(staffs[staff.id - 1]);
        securityStaffs[ShownVillage] = staff;
        staffs[staff.id - 1].Security = ShownVillage;
        DelayAction(PostingDelay, () =>
        {
            HouseControllerCreateSecurity();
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
        CallGuardOffStreets();
        SaveSecurityDatas();
        RefreshGuardianPage();
    }

    public void RefreshGuardianPage()
    {
        guardianTab.securityBanner.UpdateSecurityBanner(securityStaffs[ShownVillage].id);
        if (!EggTutorialAwaitsGuard)
        {
            RefreshStaff();
            return;
        }
        SetUpSecurityListForTutor();
        TutorialPlus.Instance.eggTutorFinished = 2;
        DeltaDNAWrapper.Instance?.TutorialEvent(PrefKeys.Tutorial.Egg);
    }

    /// <summary>Hires the tutorial's guard if need be, and offers nobody else.</summary>
    public void SetUpSecurityListForTutor()
    {
        if (!EggTutorialAwaitsGuard)
            return;
        var guard = staffs[TutorialGuardId - 1];
        if (!guard.areHired)
            (guard.areHired, guard.CurrentLevel) = (true, 1);
        ShowCandidates([guard]);
    }

    public static void SecurityPanelControllerRefreshSecurityList() => SecurityPanelController.Instance.RefreshSecurityList();

    public static void HouseControllerCreateSecurity() => HouseController.Instance.CreateSecurity();

    /// <summary>Takes the guard's figure away, and ends any fight that it is in.</summary>
    public static void CallGuardOffStreets()
    {
        HouseController.Instance.RemoveSecurity();
        BattleController.Instance.StopBySecurity();
    }

    /// <summary>Only the tutorial offers a guard who is at work, and nobody holds two jobs.</summary>
    static void TakeOffHouse(Staff staff) => HouseController.Instance.ViewOf(staff.HouseId)?.ClearStaffId();
}
