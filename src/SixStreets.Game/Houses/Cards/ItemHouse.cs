/*
 * Binds one building type to its card. The constructor makes the layout, binds the buy button and
 * fills the card through UpdateData, which reads the type, the wallet and the town afresh and so
 * must run again when any of them changes. A tap on the buy button checks price and room, then
 * hands the price and the type to the house controller.
 */
namespace SixStreets.Game.Houses;

/// <summary>A building type's card: it starts build mode or, while the type is locked, opens the unlock dialog.</summary>
public sealed class ItemHouse
{
    const int TutorialBuildingId = 1;

    readonly Buiding type;

    public ItemHouse(Buiding type)
    {
        this.type = type;
        Layout = new HouseCardLayout { Name = $"House Card {type.id}" };
        Layout.BuyButton.Bind(OnClickBuy);
        UpdateData();
    }

    public HouseCardLayout Layout { get; }

    static HouseController Town => HouseController.Instance;

    static GameManager Game => GameManager.Instance;

    public void UpdateData()
    {
        Layout.picture.Sprite = type.icon;
        Layout.name.Term = type.Name;
        Layout.yields.Show(Town.GetHouseResource(type));
        Layout.BuyButton.Active = Layout.buildTime.Active = type.Unlocked;
        Layout.LollipopsUnlockButton.Active = Layout.padlock.Active = Layout.Description.Active = !type.Unlocked;

        var price = type.BuildPrice();
        // BuildPrice puts the coins first, so price[0] is the coin part. Its colour depends on
        // coins alone, while the button's availability below depends on the whole price, materials
        // included.
        Layout.BuyButton.Show(ResourceCode.Coins, price[0].Amount, Game.Has(price[0]));
        Layout.BuyButton.Available = Game.Has(price);
        // A locked card hides the buy button and the coins on it, so the list then takes the whole
        // price.
        Layout.materials.Show(type.Unlocked ? price[1..] : price, item => Game.Has(item));
        Layout.buildTime.Text = "HOUSE_BUILDS_IN".Tr(("[value]", TimeText.SecondToTimer(type.TimeBuilding)));

        if (!type.Unlocked)
        {
            Layout.Description.Text = Town.GetUnlockHouseConditionDes(type.Condition_1);
            Layout.LollipopsUnlockButton.Show(ResourceCode.Lollipops, type.LolipopUnlock);
            Layout.LollipopsUnlockButton.Bind(() => MainDialogController.Instance.OpenMaterialUnlockHouseDialog(type.id));
        }
        if (type.id == TutorialBuildingId && TutorialPlus.Existing is { tutorFinished: false } tutorial)
            tutorial.initDirect2TargetButtons[1] = Layout.BuyButton;
    }

    /// <summary>Lets the lollipop button unlock at once, until the card is next filled. The menu does not use this.</summary>
    public void LollipopsUnlockCheck()
    {
        Layout.LollipopsUnlockButton.Available = Game.Has(ResourceCode.Lollipops, type.LolipopUnlock);
        Layout.LollipopsUnlockButton.Bind(() =>
        {
            // The unlocked check comes first, so a type that is already unlocked is not paid for
            // again.
            if (type.Unlocked || !Game.TryPay(ResourceCode.Lollipops, type.LolipopUnlock))
                return;
            type.Unlocked = true;
            Town.SaveAndUpload();
            UpdateData();
        });
    }

    void OnClickBuy()
    {
        // Worked out anew at the tap, because every counted copy triples the coins: a base of 100
        // is 900 after two copies.
        var price = type.BuildPrice();
        if (!Game.CanPayOrOffer(price))
            return;
        if (!Town.HasFreeSlot || Town.firstFloorIsLock)
        {
            MsgDialogController.Notice("STREET_FULL_MSG".Tr());
            return;
        }
        Town.SetReadyBuildPrice(Reward.Format(price));
        // Ids start at 1 but positions in the list of types at 0, so id 3 is passed as 2.
        Town.EnableContruct(true, type.id - 1);
    }
}
