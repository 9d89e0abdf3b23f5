namespace SixStreets.Game.Houses;

// The staff member on duty, and the customers who queue for them.
public sealed partial class House
{
    public const int LongestQueue = 3;

    /// <summary>In order of arrival. The street's crowd adds to it.</summary>
    public readonly List<CharacterController> customerQueue = [];

    /// <summary>0 for nobody.</summary>
    public int staffId { get; private set; }

    /// <summary>The member on duty, at their present level.</summary>
    public Staff? currentStaff { get; private set; }

    public StaffView StaffObj => Layout.StaffObj;

    public int WaitCustomerCounter { get; private set; }

    static StaffsController Roster => StaffsController.Instance;

    static SkillEffectController Skills => SkillEffectController.Instance;

    bool ShowsStaff => data.staffId != 0 && StaffObj.Active;

    public int GetStaffId() => staffId;

    /// <summary>Whether somebody is on duty and awake.</summary>
    public bool CheckStaffOK() => staffId != 0 && StaffObj.IsWakeUp();

    public int GetHealthStaffId() => CheckStaffOK() ? staffId : 0;

    /// <summary>The first binding of a new view. A record that names somebody who works elsewhere is put right.</summary>
    public void SetData(long uid, int staffId)
    {
        this.uid = uid;
        this.staffId = data.staffId = Roster.GetStaffById(staffId)?.HouseId == uid ? staffId : 0;
        RefreshCurrentStaff();
        ShowStaff();
    }

    /// <summary>Puts a member on duty in place of whoever was; 0 for nobody.</summary>
    public void SetupStaff(int staffId)
    {
        var leaving = Roster.GetStaffById(data.staffId);
        this.staffId = data.staffId = staffId;
        if (leaving != null)
        {
            RemoveSkillOf(leaving);
            (leaving.HouseId, leaving.Security) = (0, Staff.NoVillage);
        }
        if (Roster.GetStaffById(staffId) is { } arriving)
            (arriving.HouseId, arriving.Security) = (uid, Staff.NoVillage);
        RefreshCurrentStaff();
        if (currentStaff != null)
            AddSkillOf(currentStaff);
        Skills.UpdateTotalReduceBadClientRate();
        ShowStaff();

        Roster.SaveAndUpload();
        Town.SaveAndUpload();
        GameManager.Instance.CloudSaveResource();
        RecountIncome();
        ShowCurrentFloorBuffCoefficientDialogController.RefreshAllFloorBuffIcon();
    }

    public void ClearStaffId()
    {
        if (staffId != 0)
            SetupStaff(0);
    }

    public void RefreshCurrentStaff() =>
        currentStaff = Roster.GetStaffById(staffId) == null ? null : Roster.GetStaffData(staffId - 1);

    /// <summary>Back to standing at ease, unless worn out.</summary>
    public void ResetStaff()
    {
        if (ShowsStaff && CheckStaffOK())
            StaffObj.SpineStaffPlayAni(Poses.Idle, loop: true);
    }

    public void SetStaffTired()
    {
        if (!ShowsStaff)
            return;
        StaffObj.SpineStaffPlayAni(Poses.Tired, loop: true);
        StaffObj.ServeBarsSwitch(false);
    }

    public void RefreshStaffRarityFx() => Layout.staffRarityFx.Active = currentStaff?.Rare == Staff.HighestRarity;

    /// <summary>Sends every waiting customer away.</summary>
    public void StopQueue()
    {
        foreach (var customer in customerQueue.Where(waiting => waiting.queueCallback != null))
            customer.Crowd?.TurnAway(customer);
        customerQueue.Clear();
        WaitCustomerCounter = 0;
    }

    public void ResetCustomerFromChangeHouse() => GetCars()?.ResetCustomerFromChangeHouse(this);

    public void IncWaitCustomer() => WaitCustomerCounter = Math.Min(WaitCustomerCounter + 1, LongestQueue);

    public void DecWaitCustomer() => WaitCustomerCounter = Math.Max(WaitCustomerCounter - 1, 0);

    void ShowStaff()
    {
        if (currentStaff == null)
        {
            StaffObj.HideAll();
            StopQueue();
            return;
        }
        StaffObj.ChangeStaff(staffId);
        StaffObj.Active = !data.isWhiteFlag;
    }

    void AddSkillOf(Staff member)
    {
        if (Skills.ReturnSkillBySkillId(member.SkillId) is { } skill)
            Skills.AddSkillEffect(member.id, member.SkillId, skill.BuffType, skill.SkillArea, member.SkillValueA, uid, Street);
    }

    static void RemoveSkillOf(Staff member)
    {
        if (Skills.ReturnSkillBySkillId(member.SkillId) is { } skill)
            Skills.RemoveSkillEffect(member.id, skill.SkillArea);
    }
}
