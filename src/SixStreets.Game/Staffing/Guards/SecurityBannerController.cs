namespace SixStreets.Game.Staffing;

public abstract class SecurityBannerLayout : Card
{
    public readonly StaffPortrait portrait = new(210);
    public readonly Label VillageName = new Label(TextStyles.Caption.Left().Colored(Theme.Ink)).Named("Village");
    public readonly Label StaffName = new Label(TextStyles.Name.Left()).Named("Name");
    public readonly Pill OnDutyText = new Pill("", Tone.Shade, "shield", 68).Named("State");
    public readonly StatView StaffLevel = new("Guard Level", Icons.Load("upgrade"));
    public readonly StatView StaffAttackDamage = new("Attack", Icons.Load("sword"));
    public readonly StatView StaffSuccessRate = new("Success", StaffLooks.LuckIcon);
    public readonly Node OnDutyLight = Effects.Twinkle().Floating();

    protected SecurityBannerLayout() => this.Named("Guard Banner").With(new Row(Theme.Gap)
    {
        portrait.With(OnDutyLight),
        new Column(Theme.SmallGap)
        {
            new Row(Theme.SmallGap) { new Column { VillageName, StaffName }.Growing(), OnDutyText },
            new Well(Tone.Paper) { new Row { StaffLevel.Growing(), StaffAttackDamage.Growing(), StaffSuccessRate.Growing() } },
        }.Growing(),
    });
}

/// <summary>Who holds the shown village's guard post.</summary>
public sealed class SecurityBannerController : SecurityBannerLayout
{
    const string Blank = "--";

    public Staff? currentOnDutyStaff { get; private set; }

    public void UpdateSecurityBanner(int staffId)
    {
        VillageName.Term = HouseController.Instance.GetCurrentVillageName();
        var guard = currentOnDutyStaff = staffId > 0 ? StaffsController.Instance.GetStaffData(staffId - 1) : null;
        if (guard == null)
            portrait.ShowNobody();
        else
            portrait.Show(guard);
        (portrait.level.Active, OnDutyLight.Active) = (false, guard != null);
        Tone = guard == null ? Tone.Plain : Tone.Header.Pale;
        OnDutyText.Text = guard == null
            ? $"<color=#D8A876>{"STAFF_POST_EMPTY".Tr()}</color>"
            : $"<color=#CDEF67>{"STAFF_ON_DUTY".Tr()}</color>";
        StaffName.Text = guard?.DisplayName ?? Blank;
        StaffLevel.Text = guard?.CurrentLevel.ToString() ?? Blank;
        StaffAttackDamage.Text = guard?.AttackDamage.ToString() ?? Blank;
        StaffSuccessRate.Text = guard?.SuccessText ?? Blank;
    }
}
