/*
 * Builds the warehouse page from top to bottom: a card for the chosen decoration, the stored rows,
 * and a bar with the space figure. It holds no state of the game; DecoWarehouseController binds
 * the buttons, fills the list and writes the texts. The nodes that come and go with the selection
 * or the way the page was opened start hidden, and the controller switches them through Active.
 */
namespace SixStreets.Game.Houses;

/// <summary>The chosen decoration, the list of stored ones, and the space that they take.</summary>
public sealed class WarehouseLayout : Column
{
    public readonly Label selectedDescribe = new Label(TextStyles.Heading.Left()).Named("Describe");
    public readonly Label selectedHolding = new(TextStyles.Body.Colored(Theme.QuietInk));
    public readonly Label selecteAmountText = new Label(TextStyles.Heading).Named("Owned");
    /// <summary>
    /// Hidden together with delBtn until Select shows both, as neither has anything to act on
    /// without a selection.
    /// </summary>
    public readonly KitButton setBtn = Buttons.Confirm("DECO_TAKE_OUT").Compact(250).Named("Set Button").Hidden();
    public readonly KitButton delBtn = Buttons.Danger("DECO_DISCARD", "bin").Compact(250).Named("Discard Button").Hidden();
    public readonly ScrollList list = new();
    public readonly Label spaceRate = new Label(TextStyles.Heading).Named("Space");
    public readonly KitButton addSpaceButton = Buttons.Square("plus", Tone.Confirm).Named("Add Space Button");
    public readonly KitButton backButton = Buttons.Action("COMMON_BACK", "arrow_left").Compact(260).Named("Back Button");
    public readonly Node warehouseBottomBar, emptyNote;

    readonly PictureFrame selectedImage = new(196, Tone.Header);

    public WarehouseLayout() : base(Theme.SmallGap, new(0, 0, 0, Theme.LargeGap))
    {
        var holding = new Row(Theme.SmallGap, justify: Align.Start) { selectedHolding, selecteAmountText };
        var chosen = new Row(Theme.Gap)
        {
            selectedImage,
            new Column(Theme.SmallGap) { selectedDescribe, holding }.Growing(),
            new Column(Theme.SmallGap) { setBtn, delBtn },
        };
        // Lies in the same node as the list, so it appears in the list's place; List activates it
        // only when there are no rows.
        emptyNote = new Column(Theme.Gap)
        {
            new Row { Icons.Image("chest", 200) },
            new Label(TextStyles.Message.Colored(Theme.QuietInk), "DECO_WAREHOUSE_EMPTY"),
        }.Sized(900);
        var space = new Pill("DECO_SPACE", Tone.White, "chest", Theme.Target) { spaceRate };
        (space.Label.Style, space.Gap) = (TextStyles.Caption, Theme.SmallGap + 4);
        // Stays hidden while the page has its tabs; ShowAlone swaps it with the tab strip, so
        // there is one way out at a time.
        warehouseBottomBar = new Box { backButton }.Hidden();

        this.Named("Warehouse").Stretched().With(
            new Card(Tone.Header.Pale) { chosen }.Named("Selected"),
            new Node { list.Stretched(), emptyNote }.Growing(),
            new Row(Theme.SmallGap) { warehouseBottomBar, new Spacer(), space, addSpaceButton });
    }

    /// <param name="picture">Null while nothing is chosen.</param>
    public void ShowPicture(Sprite? picture) =>
        (selectedImage.Sprite, selectedImage.Picture.Alpha) = (picture ?? Icons.Load("tab_deco"), picture == null ? 0.3f : 1);
}
