/*
 * Builds the pass page as layers: a column with the window, the three offers and the links, then
 * the board, the grid of benefits and the explanation's bubble on top. The column only reserves
 * the benefits' space with an empty node, since their buttons must lie above the board. The page's
 * controller binds the buttons and shows or hides the board and bubble, and PointAt places the
 * bubble.
 */
namespace SixStreets.Game.Shop;

public sealed class PassPageLayout : Node
{
    /// <summary>
    /// These heights serve both the column and the grid laid over it. The grid stands 100 + 366 + 2
    /// * 12 = 490 above the bottom, level with the column's empty node, and its two rows of buttons
    /// share 460 at 230 each.
    /// </summary>
    const float BenefitsHeight = 460, OffersHeight = 366, LinksHeight = 100, Gap = 12, BubbleWidth = 660;

    public readonly Label pomoraPassDateText = new Label(TextStyles.Small).Named("End Date");
    public readonly IReadOnlyList<PomoraPassItem> pomorapassItems = [new(1), new(2), new(3)];
    public readonly IReadOnlyList<Button> benefits = [.. PassBenefit.All.Select(BenefitButton)];
    public readonly Button terms = Link("SHOP_RENEWAL_TERMS", "Renewal Agreement");
    public readonly Button privacy = Link("SHOP_PRIVACY", "Privacy Policy");

    /// <summary>Under the benefits and over the rest of the page: a tap on it puts the explanation away.</summary>
    public readonly Button pomoraPassPreviewBoard = new Button("Board") { Springiness = 0 }.Covering().Hidden();
    public readonly Label dialogContent = new(TextStyles.Body.Wrapped());

    /// <summary>The explanation of a benefit, in a bubble.</summary>
    public readonly SpeechBubble itemDetailsDialog = new SpeechBubble().Named("Explanation").Sized(BubbleWidth).Hidden();

    public PassPageLayout() : base("Pass Page")
    {
        var window = new ShopWindow { Backdrop = ShopArt.Load("banner_pass") }.Growing().With(
            new Row(padding: new(10, 0, 36, 0))
            {
                new Image("Icons/pass_large").Sized(340, 340),
                new Column(Theme.SmallGap)
                {
                    new Label(TextStyles.PageTitle, "PACKAGE_POMORAPASS_TITLE"),
                    new Label(TextStyles.OnColor.Wrapped(), "SHOP_PASS_SLOGAN"),
                    new Pill("SHOP_PASS_ENDS", icon: "clock", height: 64) { pomoraPassDateText }.Sized(590),
                }.Growing(),
            }.Stretched(),
            Effects.Twinkle(320).At(-330, 0));

        // The benefits lie over the board, so that one explanation can give way to another with a single tap.
        this.Stretched().With(
            new Column(Gap)
            {
                window,
                new Node().Sized(height: BenefitsHeight),
                new Row(ScrollList.Gap) { pomorapassItems.Select(offer => offer.Growing()) }.Sized(height: OffersHeight),
                new Row(Theme.Gap, across: Align.Start) { terms, privacy }.Sized(height: LinksHeight),
            }.Stretched(),
            pomoraPassPreviewBoard,
            new Grid(3) { benefits }.Anchored(Anchors.Bottom, y: LinksHeight + OffersHeight + 2 * Gap).Stretched(Axes.X),
            itemDetailsDialog.With(dialogContent));
    }

    /// <summary>Puts the explanation's bubble over a node, within the page, with its tail on the node.</summary>
    public void PointAt(Node target)
    {
        // The target's centre, measured from the middle of the page.
        var at = FromCanvas(target.CanvasBounds.Centre) - Bounds.Centre;
        // How far the bubble's centre may move sideways before an edge leaves the page: 170 for a
        // page 1000 wide. The page must be at least BubbleWidth wide, as Math.Clamp throws when
        // its minimum exceeds its maximum.
        float reach = (Width - BubbleWidth) / 2;
        itemDetailsDialog.Position = new(Math.Clamp(at.X, -reach, reach), at.Y + 110);
        // The tail makes up for what the clamp held back: with a reach of 170 and a target at 300,
        // the bubble stops at 170 and its tail goes to 130.
        itemDetailsDialog.Tail.X = at.X - itemDetailsDialog.X;
    }

    /// <summary>
    /// The button takes the benefit's name, by which the controller finds the text to explain.
    /// </summary>
    static Button BenefitButton(PassBenefit benefit) => Buttons.Around(
        new Column(padding: new(8, 4)) { new Image(benefit.Picture).Sized(172, 172), new Label(TextStyles.Small, benefit.Title) },
        benefit.Name).Sized(height: BenefitsHeight / 2);

    static Button Link(string term, string name) =>
        Buttons.Around(new Label(TextStyles.Small.Colored(Tone.Action.Lip), term), name).Sized(420, Theme.Target);
}
