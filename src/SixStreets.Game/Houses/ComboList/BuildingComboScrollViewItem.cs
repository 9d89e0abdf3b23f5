/*
 * Builds a combo's row once, with name and effect above the member pictures; ComboListController
 * then shows or hides it by its Combo and refreshes names and tints through members.
 */
namespace SixStreets.Game.Houses;

/// <summary>A row of the combo list.</summary>
public sealed class BuildingComboScrollViewItem : Card
{
    public BuildingComboScrollViewItem(ComboData combo)
    {
        (Name, Combo) = ($"Combo {combo.comboID}", combo);
        // Made into a list at once, so that the views added to the row are the same objects that
        // are refreshed later.
        members = [.. combo.members.Select(member => new BuildingComboMember(member, 260, 220))];
        Add(new Row(Theme.Gap)
        {
            new Label(TextStyles.Heading.Left(), combo.i2ComboName),
            new Spacer(),
            new Label(TextStyles.Small.Right().Colored(Theme.Enough), combo.i2EffectDes),
        });
        Add(new Row(Theme.SmallGap) { BuildingComboMember.Joined(members) });
    }

    public ComboData Combo { get; }

    public List<BuildingComboMember> members { get; }
}
