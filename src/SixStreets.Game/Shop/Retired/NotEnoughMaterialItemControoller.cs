/*
 * Shows one material with its price and trades it on a tap. UpdateData has to come first, because
 * the tap, the filter and the trade all read the price and item it stores. A price in coins is
 * traded at once, while one in lollipops opens the exchange panel, which gets Confirmed as its
 * callback. If the player has too little, the dialog for that currency opens instead.
 */
using System.Globalization;

namespace SixStreets.Game.Shop;

/// <summary>A material for coins, at once, or for lollipops, after a confirmation.</summary>
public sealed class NotEnoughMaterialItemControoller : OfferRow
{
    Reward price, item;

    public NotEnoughMaterialItemControoller() => buy.Bind(OnClickBuy);

    public void UpdateData(int index, Reward price, Reward item, string spr)
    {
        TakeIndex(index);
        (this.price, this.item) = (price, item);
        (icon.Sprite, glow.Sprite) = (ShopArt.Load(spr), ShopArt.Glow(item.Code));
        // The larger bound is tested first, or millions would end in K: 1,500,000 becomes 1.5M,
        // 2500 becomes 2.5K and 999 stays as it is.
        title.Text = (float)item.Amount.ToDouble() switch
        {
            >= 1_000_000 and var amount => (amount / 1_000_000).ToString(CultureInfo.InvariantCulture) + "M",
            >= 1000 and var amount => (amount / 1000).ToString(CultureInfo.InvariantCulture) + "K",
            _ => item.Amount.ToString(),
        };
        buy.Show(price.Code, price.Amount.ToString());
    }

    /// <summary>
    /// The filter None lets the row show whatever it sells.
    /// </summary>
    public void UpdateTypeData(ResourceCode filter) => Active = filter == ResourceCode.None || filter == item.Code;

    public void OnClickBuy()
    {
        bool enough = GameManager.Instance.Has(price);
        switch (price.Code)
        {
            case ResourceCode.Coins when enough:
                Trade();
                if (item.Code == ResourceCode.LearningPoints)
                    FBTracking.Instance.Log_NOTENOUGH_BUY_LEARNINGPOINT_Event();
                else
                    FBTracking.Instance.Log_NOTENOUGH_BUY_MATERIAL_Event();
                break;
            case ResourceCode.Coins:
                NotEnoughCoinDialogController.Instance.OpenDialog(ResourceCode.Coins);
                break;
            case ResourceCode.Lollipops when enough:
                ExchangePanelController.Instance.OpenDialog(price, item, Confirmed);
                ExchangePanelController.Instance.Layout.material.Label.Text = $"X {item.Amount.Display}";
                break;
            case ResourceCode.Lollipops:
                NotEnoughLollipopsDialogController.Instance.OpenDialog(ResourceCode.Lollipops);
                break;
        }
    }

    void Confirmed()
    {
        Trade();
        NotEnoughMaterialDialogController.Instance.CloseDialog();
        FBTracking.Instance.Log_NOTENOUGH_BUY_MATERIAL_Event();
    }

    void Trade()
    {
        // Payment is tried anew here, since the balance can change while the exchange panel waits
        // for an answer; the item is added only if the payment succeeds.
        if (GameManager.Instance.TryPay(price))
            GameManager.Instance.AddResource(item);
    }
}
