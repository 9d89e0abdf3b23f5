namespace SixStreets.Game.Core;

// One resource for another: the shop's exchange, and the materials of older saves.
public sealed partial class GameManager
{
    /// <summary>Blue, yellow, green and pink; all zero once they have been moved over.</summary>
    public IReadOnlyList<Amount> LegacyMaterials => wallet.LegacyMaterials;

    /// <summary>Buys a material. An offer of anything else is refused before it is paid for.</summary>
    public void ExchangeMaterial(Reward payItem, Reward receiveItem)
    {
        Log.Error($"priceArray[i] {(int)payItem.Code}itemArray {(int)receiveItem.Code}");
        Log.Error($"priceArray[i] {payItem.Amount}itemArray {receiveItem.Amount}");
        if (!receiveItem.Code.IsMaterial || !TryPay(payItem))
            return;
        AddResource(receiveItem);
        MsgDialogController.Instance.OpenDialog(
            "SHOP_PANEL_TITLE".Tr(), $"{"MSG_BUY_SUCESS".Tr()} {receiveItem.Code.MaterialTerm.Tr()} x{receiveItem.Amount}");
    }

    /// <summary>Moves the coloured materials of an older save over, once. They replace today's balances.</summary>
    void TransferMaterialInFirstTime()
    {
        Log.Info("TransferMaterialInFirstTime !!!!!!!!!!!!");
        if (wallet.LegacyMaterials.All(amount => amount.IsZero))
            return;
        Log.Error("Need TransferMaterialInFirstTime !!!!!!!!!!!!");
        foreach (var (code, amount) in ResourceCodes.Materials.Zip(wallet.LegacyMaterials))
            wallet[code] = amount;
        MainDialogController.Instance.OpenMaterialTransferDialog();
        wallet.ClearLegacyMaterials();
        Preferences.Flush();
    }
}
