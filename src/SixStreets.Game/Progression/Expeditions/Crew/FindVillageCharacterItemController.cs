/*
 * Builds the complete row for one staff member in its constructor: the portrait, the name with
 * stars and stats, the skill text, and the success rate above a button. The texts are read from
 * the member at that moment, so a later change to the member does not reach a row that exists
 * already. The row binds no action to its buttons; they are public, as is the member, for the code
 * that does.
 */
namespace SixStreets.Game.Progression;

/// <summary>A row of the crew list.</summary>
public sealed class FindVillageCharacterItemController : Card
{
    public const float RowHeight = 248;

    /// <summary>
    /// Active only while the member is not in the slot; the leave button takes its place otherwise,
    /// so one of the two shows at a time.
    /// </summary>
    public readonly KitButton applyButton = Buttons.Confirm("STAFF_SELECT").Compact(200).Named("Apply Button");
    public readonly KitButton leaveButton = Buttons.Danger("STAFF_LEAVE").Compact(200).Named("Leave Button");

    /// <param name="applied">The member is in the slot already.</param>
    public FindVillageCharacterItemController(Staff staff, bool applied) : base(applied ? Tone.Reward.Pale : null)
    {
        this.staff = staff;
        (applyButton.Active, leaveButton.Active) = (!applied, applied);
        // The staff id in the node's name tells the rows of different members apart.
        this.Named($"Crew Row {staff.id}").Sized(height: RowHeight).Add(new Row(Theme.Gap)
        {
            new StaffPortrait(184).Set(portrait => portrait.Show(staff)),
            new Column(4, justify: Align.Centre)
            {
                new Label(TextStyles.Heading.Left()) { Text = staff.DisplayName },
                new Row(Theme.SmallGap)
                {
                    new StarRow(size: 38, showsEmpty: false) { Count = staff.Rare },
                    new Spacer(),
                    Stat("Learning", Icons.Of(ResourceCode.LearningPoints), staff.LearningPoint),
                    Stat("Material", staff.TypeIcon, staff.Material),
                },
                new Label(TextStyles.Note.Left()) { Text = staff.SkillText }.Sized(height: 80),
            }.Growing(),
            new Column(Theme.SmallGap, justify: Align.Centre)
            {
                new StatView("Success Rate", StaffLooks.LuckIcon, Align.Centre) { Text = staff.SuccessText },
                applyButton,
                leaveButton,
            },
        }.Growing());
    }

    /// <summary>
    /// Set only in the constructor, so a handler bound to this row's buttons can rely on it staying
    /// the same member.
    /// </summary>
    public Staff staff { get; }

    static StatView Stat(string name, Sprite? icon, float value) => new(name, icon) { Text = StaffLooks.Plain(value) };
}
