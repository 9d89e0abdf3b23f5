namespace SixStreets.Game.Shop;

/// <summary>A rounded, outlined window on a backdrop, which it crops, with a discount seal on its corner.</summary>
public class ShopWindow : Node
{
    protected readonly DiscountSeal discount = new DiscountSeal().OnCorner(Anchors.TopRight, 58).Hidden();

    readonly Image backdrop = new();

    /// <param name="height">Left out, it must be told to grow.</param>
    public ShopWindow(float? height = null) =>
        this.Sized(height: height).With(
            new Node { backdrop.Anchored(Anchors.Bottom) }.Stretched(2).Masking(24),
            new Image("Kit/Goods/rim").Stretched(),
            discount);

    public Sprite? Backdrop { get => backdrop.Sprite; set => backdrop.Sprite = value; }

    public void ShowDiscount(int percent) => discount.Show(percent);
}
