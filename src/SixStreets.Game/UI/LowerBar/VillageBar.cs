/*
 * Lays out the village bar and its drawer, and leaves all behaviour to LowerMenuController, which
 * binds the clicks, refreshes the badges and the name, and disables the buttons during a change of
 * village. The bar's node name is the HudParts key by which MenuUIController has it hidden and
 * shown.
 */
namespace SixStreets.Game.UI;

/// <summary>The shown village's name between its arrows. A tap on the name opens a drawer with all six villages.</summary>
public sealed class VillageBar : Backdrop
{
    public const float BarHeight = 100;

    public readonly KitButton subMenuButton, prevButton, nextButton, findVillageButton;
    public readonly Button nameButton;
    public readonly Label villageBarVillageName;
    public readonly Popover drawer;
    /// <summary>
    /// The position is the village's index: the button at 2 is named "Village Button 3" and leads
    /// to ToVillage(2), so the order must stay.
    /// </summary>
    public readonly IReadOnlyList<VillageButton> villageButtonList =
        [.. Enumerable.Range(0, WorldSize.Villages).Select(index => new VillageButton(index))];

    public VillageBar() : base(Tone.Wood.Lip)
    {
        var name = new Pill("", Tone.Paper, height: 72);
        villageBarVillageName = name.Label.Named("Village Name").Growing();
        name.Add(Icons.Image("arrow_up", 40));
        // Both rows stretch over the whole bar, so the second starts at 238 to clear the two
        // buttons of width 100, which end at 214 plus their gap. The drawer is a child of the bar
        // but as tall as the stage, so that its closing button catches taps far above the bar.
        this.Named(HudParts.ChangeVillageBar).Blocking().Sized(height: BarHeight).Stretched(Axes.X).With(
            new Backdrop(Theme.Ink).Sized(height: 5).Anchored(Anchors.Top).Stretched(Axes.X),
            new Row(Theme.SmallGap, new(14, 6, 14, 0), Align.Start)
            {
                (subMenuButton = Buttons.Square("menu", Tone.Plain).Named("Sub Menu Button").Sized(100)),
                (findVillageButton = Buttons.Square("compass", Tone.Plain).Named("Find New Village Button").Sized(100)),
            }.Stretched(),
            new Row(Theme.SmallGap, new(238, 6, 126, 0))
            {
                (prevButton = Buttons.Square("arrow_left").Named("Prev Village")),
                (nameButton = Buttons.Around(new Box(new(0, 8)) { name.Stretched() }, "Village Name Button").Growing()),
                (nextButton = Buttons.Square("arrow_right").Named("Next Village")),
            }.Stretched(),
            drawer = new Popover("Village Drawer", Anchors.Bottom, new Row(Theme.SmallGap) { villageButtonList })
                .Floating().Stretched(Axes.X).Sized(height: Stage.Size.Y)
                .Anchored(Anchors.Bottom, 0, -LowerBarLayout.TabsHeight));
    }
}
