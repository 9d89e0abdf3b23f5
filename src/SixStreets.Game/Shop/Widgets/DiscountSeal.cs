namespace SixStreets.Game.Shop;

/// <summary>A red seal with a percentage on it; nothing for 0.</summary>
public sealed class DiscountSeal : Node
{
    readonly Label percent = new Label(TextStyles.OnColor).At(0, 13);

    public DiscountSeal() : base("Discount")
    {
        Rotation = -10;
        this.Sized(140, 140).With(
            new Image("Kit/Goods/seal").Stretched(), percent, new Label(TextStyles.SmallOnColor, "SHOP_OFF").At(0, -22));
    }

    public void Show(int value) => (Active, percent.Text) = (value != 0, $"{value}%");
}
