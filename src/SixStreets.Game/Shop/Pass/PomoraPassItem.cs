/*
 * Shows one row of the pass table and sells it. UpdateData fills the card and binds the buy
 * button, which does nothing before that; a purchase ends in Grant, which leaves the pass itself
 * to ShopController.
 */
namespace SixStreets.Game.Shop;

/// <summary>One length of the pass, with its price.</summary>
public sealed class PomoraPassItem : Card
{
    readonly Label days = new(TextStyles.Name);
    readonly KitButton buy = Buttons.Confirm("").Named("Buy").Sized(280, 104).Spending();

    /// <param name="tickets">How many its picture shows.</param>
    public PomoraPassItem(int tickets) : base(Tone.Rare.Pale, gap: 4)
    {
        Padding = new(12, 12, 12, 30);
        this.With(new Image(ShopArt.Load($"shop_icon_pomorapass_{tickets}")).Sized(240, 150), days, buy.At(0, -4));
    }

    public void UpdateData(PomoraPass data)
    {
        Name = data.productID;
        days.Term = data.name;
        buy.Text = Purchases.PriceText(data.productID, data.price);
        // Title runs at the tap, so the name is translated into the language in use then.
        buy.Bind(() => Purchases.Buy(data.productID, Title(), data.price, Grant, () => Purchases.SayFailed(" PomoraPass")));

        string Title() => $"{"PACKAGE_POMORAPASS_TITLE".Tr()} {data.name.Tr()}";

        void Grant()
        {
            Purchases.SayBought($" PomoraPass {data.Days}Days");
            ShopController.Instance.BuyPomoraPass(data.Days);
        }
    }
}
