/*
 * Lays out the panel that PackageDetailPanelController fills: the showcase with its timer, a box
 * on the main item, a row of reward tiles and the buy button. The controller sets the public
 * controls directly and rebuilds the tiles through ShowCells. PromotionTag is also used by
 * NewPackageLayout.
 */
namespace SixStreets.Game.Shop;

public sealed class PackageDetailLayout : DialogFrame
{
    public readonly PackageShowcase showcase = new();
    public readonly TimerView timer = new TimerView().Named("Timer");
    public readonly PromotionTag promotion = new();
    public readonly MainItemView mainItem = new(170);
    public readonly Label mainItemName = new Label(TextStyles.Name.Left()).Named("Item Name");
    public readonly Label mainItemText = new(TextStyles.Paragraph);
    /// <summary>
    /// Assigned within the Body expression below, so that the controller can hide the box with all
    /// it contains.
    /// </summary>
    public readonly Well mainItemBox;
    public readonly KitButton buy = Buttons.Confirm("").Named("Buy").Spending();

    readonly Row cells = new Row(Theme.Gap).Named("Contents");

    public PackageDetailLayout() : base("Package Details") =>
        Body = new Column(Theme.Gap)
        {
            showcase.With(timer.InCorner(Anchors.TopLeft)),
            (mainItemBox = new Well
            {
                new Row(Theme.LargeGap, new(16, 0))
                {
                    mainItem,
                    new Column(Theme.SmallGap) { mainItemName, mainItemText }.Growing(),
                },
            }),
            cells,
            Buttons.Row(buy.With(promotion)),
        };

    public void ShowCells(IEnumerable<PackageCorner> corners) => cells.ReplaceChildren(corners.Select(corner =>
        new RewardTile(170).Set(tile => tile.Frame.Padding = 10).Show(corner.Icon, corner.Count)));
}

/// <summary>A package's promotion, on the corner of its buy button.</summary>
public sealed class PromotionTag : Pill
{
    public PromotionTag() : base("", Tone.Danger, height: 54) =>
        this.Named("Promotion").Floating().Anchored(Anchors.TopRight, 56, 10);

    /// <summary>
    /// Only the empty string hides the tag; other text is a key for translation.
    /// </summary>
    public void Show(string text) => (Active, Text) = (text != "", text.Tr());
}
