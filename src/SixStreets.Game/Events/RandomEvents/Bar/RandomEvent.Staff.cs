namespace SixStreets.Game.Events;

// The staff member on the button, and what their skill does for a collection.
public sealed partial class RandomEvent
{
    /// <summary>A copy of the member at their level; one with id 0 if the event has nobody.</summary>
    public Staff Staff => Roster.GetStaffData(data.staffId - 1);

    static StaffsController Roster => StaffsController.Instance;

    static SkillEffectController Skills => SkillEffectController.Instance;

    /// <summary>The rate of a member who is at work; that of anybody else stays as it is.</summary>
    public void RefreshSuccessRate()
    {
        var staff = Staff;
        var house = HouseController.Instance.AllRecords.FirstOrDefault(home => home.uid == staff.HouseId);
        if (staff.HouseId == 0 || house == null)
            return;
        float own = Skills.GetStaffSelfBuff(staff.id, BuffType.SuccessRate, isReduceTime: false);
        data.successRate = (int)(own * (Skills.floorBuff[house.Position.Street].SuccessRate * staff.BaseSuccessrate));
    }

    void RefreshNeedTime()
    {
        if (Staff.HouseId != 0)
            data.needTime *= Skills.GetStaffSelfBuff(data.staffId, BuffType.eventNeedTime, isReduceTime: true);
    }

    void SetStaff()
    {
        var staff = Staff;
        data.staffId = staff.id;
        Layout.staffIcon.Sprite = (staff.id == 0 ? Rng.Pick(Roster.staffs) : staff).Sprite;
        LeaveNewState();
        RefreshNeedTime();
    }

    /// <summary>Pays the job seeker's sale price and hires them.</summary>
    void Hire()
    {
        var price = EventRules.OnSale(Staff.Price);
        if (price.Code is not (ResourceCode.Coins or ResourceCode.Lollipops) || !Game.PayResource(price.Code, price.Amount))
            return;
        if (price.Code == ResourceCode.Lollipops)
            FBTracking.Instance.Log_EVENT_SELFRECOMMENDATION_LOLLIPOP();
        Roster.Hire(data.staffId, showDialog: true, isGacha: false);
        Roster.RefreshStaff();
    }
}
