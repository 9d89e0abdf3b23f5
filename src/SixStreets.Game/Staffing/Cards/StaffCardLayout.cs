/*
 * Adds to the member row the buttons and the skill line that a hired member's card can need.
 * Everything that only some uses want starts hidden, and StaffItemManager shows what fits the list
 * or dialog it is filling.
 */
namespace SixStreets.Game.Staffing;

public abstract class StaffCardLayout : StaffRowLayout
{
    public readonly TrainButton Upgrade = new TrainButton().Named("Upgrade").Hidden().Spending();
    public readonly KitButton UpgradeX10 = Buttons.Action("").Compact(160).Named("Upgrade x10").InCorner(Anchors.Top).Hidden().Spending();
    public readonly KitButton Select = Buttons.Confirm("STAFF_SELECT").Compact(190).Named("Select").Hidden();
    public readonly KitButton Leave = Buttons.Danger("STAFF_LEAVE").Compact(190).Named("Leave").Hidden();
    public readonly Label StaffSkillText = new Label(TextStyles.Small.Left()).Named("Skill");

    protected readonly Well skillLine;

    protected StaffCardLayout() : base("Hired Item")
    {
        // These three share one place on the right, so a use should show only one of them. The
        // button for ten levels sits on the card itself.
        actions.With(Upgrade, Select, Leave);
        skillLine = new Well { new Row(Theme.SmallGap) { Icons.Image("buff", 44), StaffSkillText.Growing() } }.Hidden();
        skillLine.Padding = new(18, 10);
        card.With(skillLine, UpgradeX10);
    }
}
