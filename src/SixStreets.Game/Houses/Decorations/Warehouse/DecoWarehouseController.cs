namespace SixStreets.Game.Houses;

/// <summary>The copies that stand on no street: choosing one, throwing it away, or taking it out to place it.</summary>
public sealed class DecoWarehouseController : Controller<DecoWarehouseController, WarehouseLayout>
{
    public const int SpacePerExpansion = 5;

    const int FirstSpace = 50;
    const string Blank = "---";

    Dictionary<DecoInfo, DecoRowLayout> rows = [];

    static DecoWarehouseController() => Statics.OnReset(() => space = FirstSpace);

    public DecoWarehouseController() : base(new())
    {
        Layout.delBtn.Bind(OnClickSDelDeco);
        Layout.setBtn.Bind(OnClickSet);
        Layout.backButton.Bind(OnClickBack);
        Layout.addSpaceButton.Bind(() => AddWareHouseCapacityPanel.Instance.ShowPanel(space, decoAmount));
    }

    /// <summary>Only a figure on show: nothing is refused for want of it, and it is not saved.</summary>
    public static int space { get; private set; } = FirstSpace;

    /// <summary>The number of stored copies when the list was last built.</summary>
    public int decoAmount { get; private set; }

    public DecoInfo? Selection { get; private set; }

    static DecoInfoController Catalogue => DecoInfoController.Instance;

    static MenuUIController Menu => MenuUIController.Instance;

    public void List(IEnumerable<DecoInfo> stored)
    {
        rows = stored.ToDictionary(deco => deco, _ => new DecoRowLayout(forSale: false));
        foreach (var (deco, row) in rows)
            ItemDeco.Of(row).SetData(deco, isBuy: false);
        Layout.list.Content.ReplaceChildren(rows.Values);
        Layout.emptyNote.Active = rows.Count == 0;
        decoAmount = rows.Keys.Sum(deco => deco.StoredCount);
        MarkSelectedRow();
        ShowSpace();
    }

    /// <summary>Shows the warehouse alone, with a way back in place of the page's tabs.</summary>
    public void OpenWareHouse()
    {
        if (!Features.IsUnlocked("Deco"))
            return;
        // Not by way of the shop's tab, whose lesson would point at a button that is out of sight.
        Menu.OpenPanel(MenuPage.Deco, MenuTabs.MoveTrees);
        LowerMenuController.Instance.MarkTab(null);
        ShowAlone(true);
    }

    /// <summary>Gives the page its usual look back.</summary>
    public void Reply() => ShowAlone(false);

    public void ShowButton() => Reply();

    public void OnClickResetData()
    {
        Selection = null;
        Layout.ShowPicture(null);
        Layout.selectedDescribe.Text = "PLEASE_SELECT_AN_ITEM".Tr();
        Layout.selectedHolding.Text = Layout.selecteAmountText.Text = Blank;
        MarkSelectedRow();
    }

    public void ShowSelectionButtons(bool shown) => Layout.delBtn.Active = Layout.setBtn.Active = shown;

    public void Select(DecoInfo deco)
    {
        Selection = deco;
        ShowSelectionButtons(true);
        Layout.ShowPicture(deco.iconSprite);
        Layout.selectedDescribe.Text = "MSG_ADD_POPULARITY".Tr() + deco.score;
        Layout.selectedHolding.Text = "DECORATION_HOLDING".Tr();
        Layout.selecteAmountText.Text = $"{deco.amount}";
        MarkSelectedRow();
    }

    /// <summary>Puts a stored copy in the middle of the bottom street.</summary>
    public void OnClickUse(DecoInfo deco)
    {
        LeaveForStreets();
        if (deco.FirstStored is not { } copy || HouseController.Instance.GetBottomFloor() is not { } street)
            return;
        copy.Position.x = 0;
        street.AddNewProps(deco, copy, isExist: false).Select();
        Catalogue.Drop(deco.id);
        HouseController.Instance.Layout.streets.Offset = 0;
    }

    public void OnClickAddSpace()
    {
        space += SpacePerExpansion;
        ShowSpace();
    }

    void OnClickBack()
    {
        Reply();
        Menu.CloseMenuUI();
    }

    void OnClickSDelDeco()
    {
        if (Selection is not { } deco || !deco.DiscardStored())
            return;
        Select(deco);
        Catalogue.RefreshEditDecos();
        Catalogue.SaveData();
        if (deco.StoredCount > 0)
            return;
        OnClickResetData();
        ShowSelectionButtons(false);
    }

    void OnClickSet()
    {
        if (Selection is not { } deco)
            return;
        LeaveForStreets();
        if (deco.FirstStored is not { } copy)
            return;
        copy.Position.x = 0;
        MoveUIController.Instance.PutOnBoard(deco, copy);
    }

    void LeaveForStreets()
    {
        OnClickBack();
        GameManager.Instance.EditProps();
        MoveUIController.Instance.SetNoSelButton();
    }

    void ShowAlone(bool alone)
    {
        Layout.warehouseBottomBar.Active = alone;
        Menu.Layout.panels[(int)MenuPage.Deco].tabStrip.Active = !alone;
        LowerMenuController.Instance.SetMenuUIBottomBar(!alone);
    }

    void ShowSpace() => Layout.spaceRate.Text = $"{decoAmount}/{space}";

    void MarkSelectedRow()
    {
        foreach (var (deco, row) in rows)
            row.selection.Active = deco == Selection;
    }
}
