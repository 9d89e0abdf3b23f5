/*
 * Builds the nodes that MoveUIController drives: a board for a waiting copy, a menu of five
 * buttons, and the arrows that mark the chosen copy. The layout and the board start hidden, each
 * with its own switch. No action is bound to the buttons here, since what they do changes with the
 * chosen copy.
 */
namespace SixStreets.Game.Houses;

/// <summary>What stands in for the bars while decorations are placed: the board above, and the control menu below.</summary>
public sealed class MoveUILayout : Node
{
    const float StandSize = 290;

    /// <summary>A point on the board, for the copy that waits to be dragged onto a street.</summary>
    public readonly Node boardPlace = new("Board Place");

    public readonly KitButton okButton = Tile("OK", "COMMON_OK", "done", Tone.Confirm);
    public readonly KitButton storageButton = Tile("Storage", "DECO_PUT_AWAY", "arrow_down", Tone.Action);
    public readonly KitButton cancelButton = Tile("Cancel", "COMMON_CANCEL", "close", Tone.Danger);
    public readonly KitButton frontBackButton = Tile("Front Back", "DECO_FRONT_BACK", "front_back", Tone.Plain);
    public readonly KitButton setButton = Tile("Set", "DECO_TAB_WAREHOUSE", "chest", Tone.Plain);
    public readonly Node propsBoard, propsMenu;
    public readonly MovePropsObject gizmo;

    public MoveUILayout() : base("Deco Controls")
    {
        // This layout is the arrows' home, so a reset brings them back here from the copy they
        // surrounded.
        gizmo = new(this);
        var stand = new SceneFrame(StandSize, StandSize).With(boardPlace.Floating());
        var hint = new Column(Theme.SmallGap)
        {
            new Row { Icons.Image("hand", Icons.Large) },
            new Label(TextStyles.Heading.Wrapped(), "DECO_BOARD_HINT"),
        };
        propsBoard = new Card { new Row(Theme.Gap) { stand, hint.Growing() } }.Named("Props Board").Sized(720);

        // The three buttons that ShowMenu hides when no copy is chosen sit between the other two.
        var buttons = new Row(Theme.SmallGap) { setButton, storageButton, frontBackButton, cancelButton, okButton };
        // SuperDragHandle takes this menu's height as the lower edge for scrolling, so a new
        // height also moves the place where the streets start to scroll.
        propsMenu = new Backdrop(Tone.Wood.Face)
        {
            new Backdrop(Theme.Ink).Sized(height: 5).Anchored(Anchors.Top).Stretched(Axes.X),
            new Column(10, new(14, 16, 14, 12)) { new Label(TextStyles.OnColor, "DECO_EDIT_HINT"), buttons }.Stretched(),
        }.Named("Props Menu").Sized(height: LowerBarLayout.BarsHeight).Stretched(Axes.X);

        this.Stretched().Hidden().With(
            propsBoard.Blocking().Anchored(Anchors.Top, y: -Theme.Gap).Hidden(),
            propsMenu.Blocking().Anchored(Anchors.Bottom));
    }

    static KitButton Tile(string name, string term, string icon, Tone tone) =>
        Buttons.Tile(term, icon, tone).Named($"{name} Button");
}
