namespace SixStreets.Game.Staffing;

/// <summary>A member's skill: its name, its level and what it does.</summary>
public sealed class SkillView : Well
{
    public readonly Label skillName = new Label(TextStyles.Heading.Left()).Named("Skill Name");
    public readonly Label description = new Label(TextStyles.Paragraph).Named("Skill Description");
    public readonly Pill level = new Pill("", Tone.Header, height: 52).Named("Skill Level");

    /// <summary>Where the level stands, for a dialog that has more to say about it.</summary>
    public readonly Row levels;

    public SkillView() => Add(new Row(Theme.Gap)
    {
        Icons.Image("buff", Icons.Large),
        new Column(4) { new Row(Theme.SmallGap) { skillName.Growing(), (levels = new Row(4) { level }) }, description }.Growing(),
    });

    public void Show(Staff staff) =>
        (skillName.Text, description.Text, level.Text) = (staff.SkillName, staff.SkillText, LevelCaption.Of(staff.SkillLevel));
}
