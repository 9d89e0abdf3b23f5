namespace SixStreets.Game.Events;

/// <summary>The salesperson's offer: one decoration at its sale price, for as long as the hour lasts.</summary>
public sealed class OnSaleDecoDialog() : DialogController<OnSaleDecoDialog, DecoOfferLayout>(new())
{
    const string Indent = "      ";

    SalesView? salesView;
    DecoInfo? decoInfo;
    Routine? iCountDown;

    static DecoInfoController Catalogue => DecoInfoController.Instance;

    /// <summary>Sends the salesperson away, if there is one. The event's button stays.</summary>
    public static void SalesLeave() => SalesView.OnStreet?.Leave();

    public void OpenDialog(SalesView seller) => Open(seller, seller.onSalePropsId);

    /// <summary>An event whose salesperson has gone has nothing left to offer, and closes.</summary>
    public void OpenDialog(RandomEvent sale)
    {
        if (SalesView.OnStreet is { } seller)
            Open(seller, sale.data.decoId);
        else
            sale.CloseEvent();
    }

    protected override void OnCreated()
    {
        Layout.buy.Bind(OnClickBuy);
        Layout.cancel.Bind(OnClickCancel);
    }

    void Open(SalesView seller, int decoId)
    {
        if (!IsClosed || Catalogue.GetDecoinfoById(decoId) is not { } deco)
            return;
        (salesView, decoInfo) = (seller, deco);
        var currency = DecoCurrency.Of(deco.buyType);
        Layout.itemImage.Sprite = deco.sprite;
        Layout.nameText.Term = deco.name;
        Layout.descText.Term = deco.desc != "" ? deco.desc : $"{Indent}{deco.StoredCount}/{deco.amount}\n{Indent}{deco.score}";
        Layout.figureIcons.Active = deco.desc == "";
        Layout.price.Show(new(currency, deco.price));
        Layout.buy.Show(currency, deco.SalePrice, GameManager.Instance.Has(deco.buyType, deco.SalePrice));
        Show();
        SetStartTime();
    }

    /// <summary>Counts down the hour of the salesperson on offer, afresh.</summary>
    void SetStartTime()
    {
        iCountDown?.Stop();
        if (salesView is { } seller)
            iCountDown = StartRoutine(CountDown(seller));
    }

    IEnumerable<Wait> CountDown(SalesView seller)
    {
        do
        {
            Layout.countDownText.Show(seller.SecondsLeft);
            yield return Wait.Seconds(1);
        }
        while (seller.SecondsLeft > 0);
    }

    void OnClickBuy()
    {
        if (salesView is not { IsSelling: true } seller || decoInfo is not { } deco)
            return;
        if (GameManager.Instance.PayResource(deco.buyType, deco.SalePrice))
            SucessBuy(deco, seller);
        else
            DecoCurrency.OnNotEnough(deco.buyType);
        CloseDialog();
    }

    /// <summary>The price has been paid: the decoration is the player's, and the sale is over.</summary>
    static void SucessBuy(DecoInfo deco, SalesView seller)
    {
        Catalogue.AddAmount(deco.id, saveData: true);
        Catalogue.CloudSave();
        DecoInfoController.ReportPurchase(deco);
        seller.Leave();
        SalesView.Sale?.EventFinish(false);
    }

    void OnClickCancel()
    {
        CloseDialog();
        SalesLeave();
        SalesView.Sale?.CloseEvent();
    }
}
