/*
 * Binds one background to its card and carries out buying and wearing it. Buying goes from a check
 * of funds through a question to payment, and leaves the background owned but not worn. Wearing
 * goes through the controller, which updates the other rows too.
 */
namespace SixStreets.Game.Houses;

/// <summary>A background in the menu: for sale, owned, or in use.</summary>
public sealed class ItemFloorBG
{
    readonly FloorBgInfo floorBgInfo;

    public ItemFloorBG(FloorBgInfo floorBgInfo)
    {
        this.floorBgInfo = floorBgInfo;
        Layout.Name = $"Background {floorBgInfo.id}";
        (Layout.iconImage.Sprite, Layout.ground.Sprite) = (floorBgInfo.sprite, floorBgInfo.floorSprite);
        Layout.name.Term = floorBgInfo.name;
        Layout.buyButton.Show(floorBgInfo.buyType, floorBgInfo.price);
        Layout.buyButton.Bind(OnClickBuy);
        Layout.useButton.Bind(OnClickUse);
        RefreshData();
    }

    public FloorBgLayout Layout { get; } = new();

    /// <summary>
    /// Shows exactly one control: worn wins, even if the background isn't marked as owned;
    /// otherwise ownership chooses between use and buy.
    /// </summary>
    public void RefreshData()
    {
        Layout.useButtonBoard.Active = floorBgInfo.isUse;
        Layout.useButton.Active = floorBgInfo is { isUse: false, isBuy: true };
        Layout.buyButton.Active = floorBgInfo is { isUse: false, isBuy: false };
    }

    void OnClickBuy()
    {
        var menu = MenuUIController.Instance;
        menu.CloseMenuUI();
        if (!GameManager.Instance.CanPayOrOffer(new Reward(floorBgInfo.buyType, floorBgInfo.price)))
            return;
        // Quotes the label's text, since floorBgInfo.name is only a term.
        string question = $"{"MSG_CONFIRM_BUY".Tr()}\n[{Layout.name.Text}]\n?";
        MainDialogController.Instance.OpenAskDialog("BUY".Tr(), question, menu.CloseMenuUI);
        AskDialogController.Instance.AddListener(SucessBuy);
    }

    /// <summary>
    /// Payment is taken only here, after the answer, and if it fails nothing is marked as owned.
    /// </summary>
    void SucessBuy()
    {
        AskDialogController.Instance.RemoveListener();
        if (!GameManager.Instance.TryPay(floorBgInfo.buyType, floorBgInfo.price))
            return;
        floorBgInfo.isBuy = true;
        RefreshData();
        FloorBgInfoController.Instance.SaveAndUpload();
    }

    void OnClickUse()
    {
        // Records the new id before the streets are told to change their pictures.
        FloorBgInfoController.Instance.Refresh(floorBgInfo.id);
        HouseController.Instance.ChangeFloorBg();
    }
}
