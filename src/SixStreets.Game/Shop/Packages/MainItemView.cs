/*
 * Stacks a booster base, a picture, stars and a duration in one node, and lets Show decide from
 * the package which of them appear. Every call sets all four, so a view can be shown again for
 * another package.
 */
namespace SixStreets.Game.Shop;

/// <summary>A package's main item: a staff member over their stars, a decoration, the pass, or a booster on its base.</summary>
public sealed class MainItemView : Node
{
    const float BoosterScale = 0.7f;

    readonly Image boosterBase = new Image(ShopArt.Boosters + "booster_item_base").Stretched(new Insets(-12, 0, -12, 20));
    readonly Image picture = new Image().Stretched(new Insets(-16, 0, -16, 20));
    readonly Image stars = new Image().Sized(height: 48).Anchored(Anchors.Bottom);
    readonly Pill duration = new Pill("", Tone.Rare, height: 54).Anchored(Anchors.Bottom);

    public MainItemView(float width) => this.Sized(width, width * 1.4f).With(boosterBase, picture, stars, duration);

    public void Show(PackageEX package)
    {
        picture.Sprite = package.ShowsPass ? IconController.Instance.pomoraPassIcon : ShopArt.GetIconA(package.icon_A);
        picture.Scale = new(package.ShowsBooster ? BoosterScale : 1);
        boosterBase.Active = duration.Active = package.ShowsBooster;
        duration.Text = package.BoosterDuration;
        // Three stars take index 2. A text such as "24h" counts as 0 stars, and index -1 yields
        // null, which hides the image.
        stars.Sprite = IconController.Instance.starsSprite.ElementAtOrDefault(package.Stars - 1);
        stars.Active = stars.Sprite != null;
    }
}
