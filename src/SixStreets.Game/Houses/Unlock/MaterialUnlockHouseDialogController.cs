/*
 * Offers one building type for unlocking and charges for it in materials or lollipops. OpenDialog
 * fills the layout and binds both buttons to the chosen type. Either handler pays first and only
 * then calls Unlock, which saves, rebuilds the build menu and hides the dialog.
 */
namespace SixStreets.Game.Houses;

/// <summary>Unlocks a building type: for its materials once its condition is met, or at any time for lollipops.</summary>
public sealed class MaterialUnlockHouseDialogController()
    : DialogController<MaterialUnlockHouseDialogController, UnlockHouseLayout>(new())
{
    static GameManager Game => GameManager.Instance;

    /// <summary>Unlike most dialogs, it opens whatever state it is in.</summary>
    public void OpenDialog(int buildingId)
    {
        // Ids start at 1 and the list at 0, so building 1 is entry 0.
        var type = HouseController.Instance.buidings[buildingId - 1];
        var price = new Reward(ResourceCode.Lollipops, type.LolipopUnlock);
        Layout.Title.Term = type.Name;
        Layout.picture.Sprite = type.icon;
        Layout.yields.Show(HouseController.Instance.GetHouseResource(type));
        Layout.description.Text = HouseController.Instance.GetUnlockHouseConditionDes(type.Condition_1);
        // A type without a condition gives false here, which leaves lollipops as its only way.
        Layout.ShowMaterials(type.MaterialUnlock, type.Condition_1 is { IsMet: true } && Game.Has(type.MaterialUnlock));
        Layout.materialsUnlock.Bind(() => UnlockForMaterials(type));
        Layout.lollipopsUnlock.Show(price.Code, price.Amount, Game.Has(price));
        Layout.lollipopsUnlock.Bind(() => UnlockForLollipops(type));
        Show();
    }

    void UnlockForMaterials(Buiding type)
    {
        if (type.Unlocked || !Game.CanPayOrOffer(type.MaterialUnlock))
            return;
        // TryPay stands last, so nothing is charged while the condition is unmet.
        if (type.Condition_1 is { IsMet: true } && Game.TryPay(type.MaterialUnlock))
            Unlock(type);
    }

    void UnlockForLollipops(Buiding type)
    {
        // Keeps a repeated click from paying twice.
        if (type.Unlocked)
            return;
        if (Game.TryPay(ResourceCode.Lollipops, type.LolipopUnlock))
            Unlock(type);
        else
            CloseDialog();
    }

    void Unlock(Buiding type)
    {
        // Set before the save and the menu rebuild, since both read it.
        type.Unlocked = true;
        HouseController.Instance.SaveAndUpload();
        HouseController.Instance.CreateMenuHouses();
        Hide();
    }
}
