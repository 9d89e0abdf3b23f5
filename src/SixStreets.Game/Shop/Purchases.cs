using System.Globalization;

namespace SixStreets.Game.Shop;

/// <summary>What every sale for money shares: its price text, the trip to the store and the shop's messages.</summary>
public static class Purchases
{
    /// <summary>The store's own price, or else the table's.</summary>
    public static string PriceText(string productId, float price) =>
        Services.Store.LocalizedPrice(productId) is { Length: > 0 } known
            ? known
            : "HK$" + price.ToString("0.00", CultureInfo.InvariantCulture);

    /// <summary>What was paid for is on the disk by the end of the step in which it is granted.</summary>
    public static void Buy(string productId, string title, float price, Action grant, Action failure) =>
        Services.Store.Buy(new(productId, title, PriceText(productId, price)), grant + Preferences.Flush, failure);

    /// <summary>A sale whose failure is reported under the product's name.</summary>
    public static void Buy(string productId, string nameTerm, float price, Action grant) =>
        Buy(productId, nameTerm.Tr(), price, grant, () =>
        {
            Log.Error("MSG_BUY_FAIL".Tr() + nameTerm.Tr());
            SayFailed($" {nameTerm.Tr()}");
        });

    /// <summary>Buys a row of the package table, and records the payment before the grant.</summary>
    public static void Buy(PackageEX package, Action grant) => Buy(package.productID, package.name, package.price, () =>
    {
        FBTracking.Instance.FlurryLogPayment(package.name, package.productID, 1, package.price);
        grant();
    });

    public static void SayBought(string rest = "") => Say("MSG_BUY_SUCESS".Tr() + rest);

    public static void SayFailed(string rest = "") => Say("MSG_BUY_FAIL".Tr() + rest);

    static void Say(string body) => MsgDialogController.Instance.OpenDialog("SHOP_PANEL_TITLE".Tr(), body);
}
