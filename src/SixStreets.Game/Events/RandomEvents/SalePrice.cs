/*
 * Draws the usual price with a bar across it, next to a pill holding the reduced amount.
 */
namespace SixStreets.Game.Events;

/// <summary>The usual price, struck out, beside the price on offer.</summary>
public sealed class SalePrice : Row
{
    readonly AmountView usual = new AmountView(style: TextStyles.Heading.Colored(Theme.QuietInk)).Named("Price");
    readonly Pill discount = new Pill(tone: Tone.Danger, height: 80).Named("Discount");

    public SalePrice() : base(Theme.Gap)
    {
        usual.Label.Add(new Backdrop(Theme.Lacking) { Rotation = 8 }.Floating().Sized(height: 5).Stretched(Axes.X, -4));
        this.With(usual, discount);
    }

    /// <summary>
    /// Takes the usual price, not the reduced one, which EventRules.OnSale works out here.
    /// </summary>
    public void Show(Reward price)
    {
        usual.Show(price);
        discount.Text = "EVENT_SALE_PRICE".Tr(("[value]", EventRules.OnSale(price).Amount.Display));
    }
}
