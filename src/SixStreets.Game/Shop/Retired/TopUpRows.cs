/*
 * Reads the earlier top-up tables and sells top-ups of coins and lollipops for money. TopUpRow
 * keeps the amount, price and product ID that UpdateData is given, and its two subclasses pass
 * them to Purchases.Buy with a grant of their own. UpdateData must therefore run before a tap can
 * buy anything.
 */
using System.Globalization;

namespace SixStreets.Game.Shop;

/// <summary>A row of the earlier top-up tables.</summary>
/// <param name="sprite">From 1, among the pictures of its currency.</param>
/// <param name="description">Its second word is the amount as it is shown.</param>
public sealed record TopUpPacket(
    string name, string id, int sprite, string productType, string description, float price,
    string Modification, string Quantity, string productID, string IOSproductID)
{
    public static List<TopUpPacket> BuyCoinPackets() => Table.Read("shop/retired/coin-top-ups.csv", FromRow);

    public static List<TopUpPacket> BuyLollipopPackets() => Table.Read("shop/retired/lollipop-top-ups.csv", FromRow);

    static TopUpPacket FromRow(TableRow row) => new(
        row.Text(0), row.Text(1), row.Int(2), row.Text(3), row.Text(4), row.Float(5),
        row.Text(6), row.Text(7), row.Text(8), row.Text(9));
}

/// <summary>A top-up as a row, before the dialogs listed package cards.</summary>
public abstract class TopUpRow : OfferRow
{
    readonly string pictures;

    protected TopUpRow(string pictures)
    {
        this.pictures = pictures;
        // The subclass's override is what gets bound, and it runs on a tap, not during
        // construction.
        buy.Bind(OnclickBuy);
    }

    protected Amount amount { get; private set; }

    protected float price { get; private set; }

    protected string productId { get; private set; } = "";

    public void UpdateData(int index, string description, float price, string quantity, string productId)
    {
        TakeIndex(index);
        (amount, this.price, this.productId) = (Amount.Parse(quantity), price, productId);
        buy.Show(ResourceCode.None, "HK$ " + price.ToString(CultureInfo.InvariantCulture));
        // Takes the second word, so "Pack 500" gives "500"; a description of one word leaves the
        // title empty instead of failing.
        title.Text = description.Split(' ').ElementAtOrDefault(1) ?? "";
        // Uses the stored index, which is still valid when −1 was given. It is padded to three
        // digits: 7 in the coin row gives shop_icon_coin_007.
        icon.Sprite = ShopArt.Load($"{pictures}{this.index:000}");
    }

    public abstract void OnclickBuy();
}

public sealed class NotEnoughCoinItemController() : TopUpRow("shop_icon_coin_")
{
    /// <summary>
    /// The title shown on the row is also the product's title at the store. The dialog closes on
    /// failure as well as on success, each time before the message opens.
    /// </summary>
    public override void OnclickBuy() => Purchases.Buy(productId, title.Text, price, Grant, () =>
    {
        NotEnoughCoinDialogController.Instance.CloseDialog();
        Purchases.SayFailed();
    });

    void Grant()
    {
        NotEnoughCoinDialogController.Instance.CloseDialog();
        Purchases.SayBought();
        GameManager.Instance.AddCoins(amount);
        FBTracking.Instance.Log_NOTENOUGH_BUY_MONEY_Event();
    }
}

public sealed class NotEnoughlollipopsItemController() : TopUpRow("shop_icon_lollipop_")
{
    public override void OnclickBuy()
    {
        // Logged at the tap, before the store has answered, so it counts attempts and not sales.
        FBTracking.Instance.Log_NOTENOUGH_BUY_LOLLIPOP_Event();
        Purchases.Buy(productId, title.Text, price, Grant, () => Purchases.SayFailed());
    }

    void Grant()
    {
        // This overload of Purchases.Buy records no payment itself, so the grant does it, with the
        // amount as the quantity.
        FBTracking.Instance.FlurryLogPayment("Lolipops", productId, amount.ToInt(), price);
        NotEnoughLollipopsDialogController.Instance.CloseDialog();
        Purchases.SayBought();
        GameManager.Instance.AddGems(amount);
    }
}
