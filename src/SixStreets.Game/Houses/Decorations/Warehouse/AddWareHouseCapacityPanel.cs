/*
 * Shows how full the warehouse is and, on confirmation, has DecoWarehouseController add
 * SpacePerExpansion places.
 */
namespace SixStreets.Game.Houses;

/// <summary>Offers a bigger warehouse, for nothing.</summary>
public sealed class AddWareHouseCapacityPanel() : DialogController<AddWareHouseCapacityPanel, CapacityLayout>(new())
{
    public void ShowPanel(int warehouseSpace, int warehouseUsage)
    {
        if (!IsClosed)
            return;
        // Coloured as soon as the space is used up: 50 of 50 stands out, 49 of 50 does not.
        string usage = warehouseUsage < warehouseSpace ? $"{warehouseUsage}" : $"{warehouseUsage}".Colored(Theme.Lacking);
        Layout.warehouseSpacetText.Text = $"{usage} / {warehouseSpace}";
        Layout.question.Text = "DECO_ADD_SPACE_QUESTION".Tr(("[value]", DecoWarehouseController.SpacePerExpansion));
        Layout.cancelBtn.Bind(CloseDialog);
        Layout.confirmBtn.Bind(Confirm);
        Show();
    }

    void Confirm()
    {
        // Unbound before the space is added, so that a second tap cannot add another 5.
        Layout.confirmBtn.Bind(null);
        DecoWarehouseController.Instance.OnClickAddSpace();
        Hide();
    }
}
