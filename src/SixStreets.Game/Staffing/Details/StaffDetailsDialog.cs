namespace SixStreets.Game.Staffing;

/// <summary>Everything about one member. One who is not hired is shown at level 1.</summary>
public sealed class StaffDetailsDialog() : DialogController<StaffDetailsDialog, StaffDetailsLayout>(new())
{
    const float FigureScale = 0.8f;

    public void OpenDialog(Staff inStaff)
    {
        if (!IsClosed)
            return;
        var roster = StaffsController.Instance;
        var staff = inStaff.areHired ? roster.GetStaffData(inStaff.id - 1) : roster.GetStaffDataWithLv(inStaff.id - 1, 1);
        (Layout.Title.Text, Layout.job.Term, Layout.stars.Count) = (staff.DisplayName, staff.JobTerm, staff.Rare);
        (Layout.description.Text, Layout.description.Active) = (staff.StaffDescription, staff.StaffDescription != "");
        Layout.portrait.Show(staff);
        ShowFigures(staff);
        Layout.skill.Show(staff);
        Layout.speaker.Show(staff.id, FigureScale, this);
        Show();
    }

    protected override void OnCreated() =>
        Layout.speaker.talkButton.Bind(() => FBTracking.Instance.Log_EVENT_STAFFINFO_TALK_CLICK());

    protected override void OnClosing() => Layout.speaker.Hush();

    void ShowFigures(Staff staff)
    {
        ShowBonus(Layout.coin, StaffType.Coins, staff.CoinsExtra);
        ShowBonus(Layout.wood, StaffType.Wood, staff.WoodExtra);
        ShowBonus(Layout.stone, StaffType.Stone, staff.StoneExtra);
        ShowBonus(Layout.iron, StaffType.Iron, staff.IronExtra);
        ShowBonus(Layout.gold, StaffType.Gold, staff.GoldExtra);
        bool isGuard = staff.MaterialType == StaffType.Guard;
        Layout.attack.Show(isGuard ? staff.BonusText : StaffLooks.Plain(staff.AttackDamage), large: isGuard);
        Layout.learningPoint.Show(StaffLooks.Plain(staff.LearningPoint));
        Layout.successRate.Show(staff.SuccessText);

        void ShowBonus(StatTile tile, StaffType type, float percent) =>
            tile.Show(StaffLooks.Bonus(percent), large: staff.MaterialType == type || staff.MaterialType == StaffType.Player);
    }
}
