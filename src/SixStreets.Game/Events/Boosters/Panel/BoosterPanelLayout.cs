/*
 * Lays out the Booster tab as one scrolling list, with a heading over each of two columns that
 * BoosterController fills through AddRow.
 */
namespace SixStreets.Game.Events;

public sealed class BoosterPanelLayout : Node
{
    public readonly Column activeRows = new(ScrollList.Gap), passiveRows = new(ScrollList.Gap);

    public BoosterPanelLayout() : base("Booster Panel")
    {
        var list = new ScrollList().Stretched();
        list.Content.With(
            new SectionHeading("BOOSTER_HEADING_ACTIVE"), activeRows,
            new SectionHeading("BOOSTER_HEADING_PASSIVE"), passiveRows);
        this.Stretched().Add(list);
    }
}
