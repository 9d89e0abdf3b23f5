/*
 * Sells exchanges from the shop's table as rows, and holds a second row with a fixed price text.
 * An exchange row stores just its index and looks its data up in ShopController at each use, so
 * that table must be loaded before UpdateData is called.
 */
namespace SixStreets.Game.Shop;

/// <summary>An exchange as a row, paid for with coins or lollipops and without a confirmation.</summary>
public sealed class ShopExchangeItemController : OfferRow
{
    public ShopExchangeItemController() => buy.Bind(OnClickBuyItem);

    ExchangeItem Data => ShopController.Instance.exchanges[index];

    bool IsPayable => Data.price.Code is ResourceCode.Coins or ResourceCode.Lollipops;

    public void UpdateData(int index)
    {
        // The index must be taken first, as Data reads the stored one; a given −1 thus shows the
        // same exchange again.
        TakeIndex(index);
        (title.Term, icon.Sprite) = (Data.name, Data.Icon);
        contents.ReplaceChildren([new AmountView().Show(Data.item)]);
        buy.Show(Data.price.Code, Data.price.Amount);
    }

    public void CheckEnoughCoins()
    {
        if (IsPayable)
            buy.Available = CheckEnoughCoinsWhenBuy();
    }

    public bool CheckEnoughCoinsWhenBuy() => IsPayable && GameManager.Instance.Has(Data.price);

    public void OnClickBuyItem()
    {
        if (IsPayable && GameManager.Instance.TryPay(Data.price))
            GiveItemContentByType();
        // Checked after the payment, so that the button follows the reduced balance.
        CheckEnoughCoins();
    }

    void GiveItemContentByType()
    {
        if (Data.item.Code is >= ResourceCode.Coins and <= ResourceCode.LearningPoints)
            GameManager.Instance.AddResource(Data.item);
        GameManager.Instance.CloudSaveResource();
    }
}

/// <summary>A row that never got further than its price.</summary>
public sealed class ShopCoinItemController : OfferRow
{
    public void UpdateData(int index)
    {
        TakeIndex(index);
        buy.Show(ResourceCode.None, "HKD 8");
    }
}
