/*
 * Lays out one product's title and price above a note and two buttons. LocalStore.Ask makes a new
 * panel for each purchase, binds buy and cancel, and has it destroyed once either is pressed.
 */
namespace SixStreets.Game.Platform;

/// <summary>What stands in for a store's payment sheet.</summary>
public sealed class TillLayout : DialogFrame
{
    public readonly KitButton buy = Buttons.Confirm("COMMON_BUY").Named("Buy").Spending(), cancel = Buttons.Cancel().Named("Cancel");

    /// <summary>
    /// The price shown is the product's own text, because LocalStore.LocalizedPrice gives an empty
    /// string.
    /// </summary>
    public TillLayout(StoreProduct product) : base("Store Panel", "STANDIN_STORE_TITLE", closable: false) =>
        Body = new Column(Theme.LargeGap)
        {
            new Well
            {
                new Row(Theme.Gap)
                {
                    Icons.Image("store", 128),
                    new Column(4)
                    {
                        new Label(TextStyles.Name.Left()) { Text = product.Title }.Named("Product"),
                        new Label(TextStyles.Body.Left().Colored(Theme.QuietInk)) { Text = product.Price },
                    }.Growing(),
                },
            },
            new Label(TextStyles.Message, "STANDIN_STORE_NOTE"),
            Buttons.Row(cancel, buy),
        };
}
