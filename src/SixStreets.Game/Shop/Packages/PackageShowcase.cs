/*
 * Fills a shop window with the goods of one package. The one-argument Show picks the corners and
 * decides on the main item from the package's pattern, then hands them to the other overload,
 * which other callers may use with corners of their own. The views are built once and refilled by
 * each call.
 */
namespace SixStreets.Game.Shop;

/// <summary>A package's goods on its banner: the main item in the middle, two corners on each side, and the discount.</summary>
public sealed class PackageShowcase : ShopWindow
{
    const float CornerBesideItem = 156, CornerAlone = 200;

    readonly CornerView[] corners = [new(), new(), new(), new()];
    readonly MainItemView mainItem = new(210);
    readonly Image packPicture = new Image().Sized(250, 250);

    public PackageShowcase() : base(height: 330)
    {
        Add(new Row(padding: new(0, 0, 0, 16), across: Align.End)
        {
            corners[0], corners[1], mainItem, packPicture, corners[2], corners[3],
        }.Stretched());
        // Added last, the row would otherwise lie over the discount.
        discount.BringToFront();
    }

    /// <summary>As the package's card shows it.</summary>
    public void Show(PackageEX package) =>
        Show(package, package.pattern == PackageEX.NewType ? NewTypeCorners(package) : package.Corners,
            withMainItem: package.pattern != PackageEX.CornersOnly);

    public void Show(PackageEX package, IEnumerable<PackageCorner> shown, bool withMainItem)
    {
        // A pack's banner is a picture of its goods, which needs a backdrop of its own.
        Backdrop = package.IsPack ? ShopArt.Load("banner_sweets") : package.banner;
        (packPicture.Active, packPicture.Sprite) = (package.IsPack, package.banner);
        discount.Show(package.discount);
        mainItem.Active = withMainItem;
        if (withMainItem)
            mainItem.Show(package);
        // Zip stops at the shorter side, so a view without a matching corner keeps its earlier
        // contents. A pack passes default corners, whose missing icon hides the view.
        foreach (var (view, corner) in corners.Zip(shown))
            view.Show(package.IsPack ? default : corner, withMainItem ? CornerBesideItem : CornerAlone);
    }

    static PackageCorner[] NewTypeCorners(PackageEX package)
    {
        // Four default corners, not an empty array, so that all four views are refilled and
        // hidden.
        if (package.LollipopText is not { } count)
            return new PackageCorner[4];
        var lollipops = ShopArt.Load("shop_icon_lollipop_006");
        return [new(lollipops), new(lollipops, count), new(package.Corners[2].Icon), new(package.Corners[3].Icon)];
    }

    sealed class CornerView : Node
    {
        readonly Image icon = new Image().Stretched(new Insets(-6, 0, -6, 24));
        readonly Label count = new Label(TextStyles.OnColor).Anchored(Anchors.Bottom);

        public CornerView() => this.With(icon, count);

        /// <summary>
        /// The height is 36 more than the width: 156 gives 156 by 192.
        /// </summary>
        public void Show(PackageCorner corner, float size)
        {
            (Active, Size, icon.Sprite) = (corner.Icon != null, new(size, size + 36), corner.Icon);
            (count.Active, count.Text) = (corner.HasCount, corner.Count ?? "");
        }
    }
}
