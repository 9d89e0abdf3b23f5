/*
 * Shows one village's guard post as a row with portrait, name, level, damage and a button to
 * choose a guard. SecurityPanelController binds the button and passes in the post's holder.
 */
namespace SixStreets.Game.Staffing;

/// <summary>One village's post.</summary>
public sealed class SecurityItem : Well
{
    public readonly StaffPortrait portrait = new(150);
    public readonly Label staffName = Line(), staffLv = Line(), staffDamage = Line();
    public readonly KitButton choose = Buttons.Square("edit").Named("Choose");

    /// <summary>
    /// The number counts from 1 and also picks the village's name: 2 looks up VILLAGE_NAME_2.
    /// </summary>
    public SecurityItem(int villageNumber) => this.Named($"Post {villageNumber}").With(new Row(Theme.Gap)
    {
        portrait,
        new Column(4)
        {
            new Label(TextStyles.Heading.Left(), $"VILLAGE_NAME_{villageNumber}"),
            staffName,
            new Row { staffLv.Growing(), staffDamage.Growing() },
        }.Growing(),
        choose,
    });

    public void SetUpStaffData(Staff? staff)
    {
        // An emptied post may hold a blank member instead of null, so an id of 0 or less is turned
        // into null and the lines below need a single test.
        staff = staff is { id: > 0 } ? staff : null;
        if (staff == null)
            portrait.ShowNobody();
        else
            portrait.Show(staff);
        portrait.level.Active = false;
        staffName.Text = Entry("STAFF_NAME", staff?.DisplayName);
        staffLv.Text = Entry("STAFF_LV", staff?.CurrentLevel);
        staffDamage.Text = Entry("STAFF_DAMAGE", staff?.AttackDamage);
    }

    static Label Line() => new(TextStyles.Caption.Left());

    /// <summary>
    /// An empty post shows the bare caption; a value of 0 is not null and still appears as " : 0".
    /// </summary>
    static string Entry(string term, object? value) => value == null ? term.Tr() : $"{term.Tr()} : {value}";
}
