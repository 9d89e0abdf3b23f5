/*
 * Arranges the guard banner, with the portrait on the left and, beside it, the village, name and
 * duty state above a row of three stats. It sets no data; SecurityBannerController derives from it
 * and fills the fields.
 */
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
    /// <summary>
    /// Hangs on the portrait, so it moves along with it; the controller switches it on while
    /// someone is on duty.
    /// </summary>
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
