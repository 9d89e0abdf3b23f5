/*
 * Fills a row's layout from a decoration and, in the shop, carries a purchase through. Of attaches
 * the behaviour to a row, and SetData then binds its buttons to the decoration given. A tap on the
 * buy button runs OnClickBuy, which checks the condition and takes the payment before SucessBuy
 * adds a copy and puts it on the board. Warehouse rows pass their taps to DecoWarehouseController
 * instead.
 */
namespace SixStreets.Game.Houses;

/// <summary>One row of the decoration shop or of the warehouse. Shop rows are recycled.</summary>
public sealed class ItemDeco : Behaviour
{
    /// <summary>The decoration that the tutorial has the player buy.</summary>
    const int TutorialDeco = 1;

    readonly DecoRowLayout layout;

    ItemDeco(DecoRowLayout layout) => this.layout = layout;

    static DecoInfoController Catalogue => DecoInfoController.Instance;

    /// <summary>
    /// Looks for a behaviour already on the row first, so a recycled row keeps its one ItemDeco
    /// instead of gaining another.
    /// </summary>
    public static ItemDeco Of(DecoRowLayout row) => row.Get<ItemDeco>() ?? row.Add(new ItemDeco(row));

    public void SetData(DecoInfo decoInfo, bool isBuy)
    {
        layout.Name = $"{(isBuy ? "Deco Item" : "Stored Deco")} {decoInfo.id}";
        layout.name.Term = decoInfo.name;
        (layout.descText.Text, layout.descText.Active) = (decoInfo.desc, decoInfo.desc != "");
        layout.iconImage.Sprite = decoInfo.iconSprite;
        layout.amountText.Text = $"{decoInfo.StoredCount}";
        layout.scoreText.Text = $"+{decoInfo.score}";
        layout.iconButton?.Bind(() => DecoWarehouseController.Instance.Select(decoInfo));
        layout.useButton?.Bind(() => DecoWarehouseController.Instance.OnClickUse(decoInfo));
        if (!isBuy || layout.BuyButton is not { } buy)
            return;

        buy.Show(decoInfo.buyType, PriceOf(decoInfo));
        buy.Bind(() => OnClickBuy(decoInfo));
        layout.ShowSale(Catalogue.IsDiscounted(decoInfo.id));
        // Set on every fill, because a recycled row may still be hidden from a decoration whose
        // condition was unmet.
        layout.Active = DecoInfoController.CheckCondition(decoInfo);
        if (decoInfo.id == TutorialDeco && TutorialPlus.Existing is { tutorFinished: false } tutorial)
            tutorial.decoDirect1TargetButtons[0] = buy;
    }

    static long PriceOf(DecoInfo deco) => Catalogue.IsDiscounted(deco.id) ? deco.SalePrice : deco.price;

    static void OnClickBuy(DecoInfo deco)
    {
        if (!DecoInfoController.CheckCondition(deco))
            return;
        // The price is worked out again at the tap, so a discount that has ended since the row was
        // filled no longer counts.
        if (!GameManager.Instance.PayResource(deco.buyType, PriceOf(deco)))
        {
            DecoCurrency.OnNotEnough(deco.buyType);
            return;
        }
        SucessBuy(deco);
        if (deco.buyType == ResourceCode.Lollipops)
            FBTracking.Instance.Log_EVENT_LOLLIPOPS_BUY_DECO();
    }

    static void SucessBuy(DecoInfo deco)
    {
        var copy = deco.AddCopy();
        MenuUIController.Instance.CloseMenuUI();
        GameManager.Instance.EditProps();
        MoveUIController.Instance.PutOnBoard(deco, copy);
        Catalogue.SaveAndUpload();
        DecoInfoController.ReportPurchase(deco);
        if (!Catalogue.IsDiscounted(deco.id))
            return;
        // Ends the discount only after payment, since PriceOf reads it: this copy cost SalePrice,
        // and the next costs the full price.
        Catalogue.SetNoDiscount(deco.id);
        OnSaleDecoDialog.SalesLeave();
    }
}
