/*
 * Fills the dialog with both sides of a trade and runs the caller's action on confirmation.
 * Refusing, closing and confirming all end in CloseExchangeDialog.
 */
namespace SixStreets.Game.Shop;

/// <summary>The confirmation of a material exchange.</summary>
public sealed class ExchangePanelController() : DialogController<ExchangePanelController, ExchangePanelLayout>(new())
{
    public void OpenDialog(Reward payItem, Reward receiveItem, Action confirm)
    {
        Layout.price.Show(Icons.Of(payItem.Code), $"X {payItem.Amount}");
        Layout.material.Show(Icons.Of(receiveItem.Code), $"X {receiveItem.Amount}");
        // The joined delegates run in order, the trade and then the closing; if confirm throws,
        // the dialog stays open.
        Layout.confirm.Bind(confirm + CloseExchangeDialog);
        Show();
    }

    public void CloseExchangeDialog()
    {
        // Or a second tap, while it fades, would trade again.
        Layout.Interactable = false;
        Hide();
        Log.Info("Closed!");
    }

    protected override void OnCreated()
    {
        Layout.refuse.Bind(CloseExchangeDialog);
        Layout.CloseButton.Bind(CloseExchangeDialog);
    }
}
