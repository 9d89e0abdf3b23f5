namespace SixStreets.Game.Events;

public sealed class BoosterPanelLayout : Node
{
    public readonly Column activeRows = new(ScrollList.Gap), passiveRows = new(ScrollList.Gap);

    public BoosterPanelLayout() : base("Booster Panel")
    {
        var list = new ScrollList().Stretched();
        list.Content.With(Heading("BOOSTER_HEADING_ACTIVE"), activeRows, Heading("BOOSTER_HEADING_PASSIVE"), passiveRows);
        this.Stretched().Add(list);
    }

    static Row Heading(string term) =>
        new(Theme.Gap, new(Theme.SmallGap, 4)) { new Divider().Growing(), new Label(TextStyles.Heading, term), new Divider().Growing() };
}
