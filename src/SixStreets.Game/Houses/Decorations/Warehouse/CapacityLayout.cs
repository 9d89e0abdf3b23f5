/*
 * Arranges the capacity dialog: a chest beside the usage figure, then the question and the two
 * buttons. AddWareHouseCapacityPanel fills the texts and binds the buttons each time it opens the
 * dialog.
 */
namespace SixStreets.Game.Houses;

public sealed class CapacityLayout : DialogFrame
{
    public readonly Label warehouseSpacetText = new Label(TextStyles.Headline).Named("Space");
    public readonly Label question = new(TextStyles.Message);
    public readonly KitButton cancelBtn = Buttons.Cancel().Named("Cancel Button");
    public readonly KitButton confirmBtn = Buttons.Confirm("DECO_ADD_SPACE").Named("Confirm Button");

    public CapacityLayout() : base("Capacity Panel", "DECO_SPACE") => Body = new Column(Theme.LargeGap)
    {
        new Well { new Row(Theme.LargeGap) { Icons.Image("chest", 160), warehouseSpacetText } },
        question,
        Buttons.Row(cancelBtn, confirmBtn),
    };
}
