/*
 * Builds the node tree of the top bar in its constructor and hands buttons and labels to the
 * controller through readonly fields. The counters come from Balance, which also files them by
 * code, so Counters is complete once the constructor has run. All parts sit in one content layer,
 * which SlideAway moves and fades as a whole. The material board starts beyond the right edge; the
 * controller slides it in and swaps the open and close buttons.
 */
namespace SixStreets.Game.UI;

/// <summary>The teal band over the town, with the material board and the buttons that hang below it.</summary>
public sealed class TopBarLayout : Node
{
    /// <summary>
    /// The board, the right bar and the customer counter are offset by this to hang from the band,
    /// and SlideAway lifts the content by it, so all of them follow a change of height.
    /// </summary>
    public const float BandHeight = 190;

    /// <summary>How far to the right the material board goes to leave the screen.</summary>
    public const float BoardTravel = 500;

    /// <summary>
    /// Together with RightBar.Breadth this has to stay below BoardTravel, or a strip of the closed
    /// board remains on the screen.
    /// </summary>
    const float BoardWidth = 280;

    public readonly Label playerRankText, counterText;
    public readonly Button rankButton, loliPopShopButton, settingButton, openButton, closeButton;
    public readonly Node band, materialBoard;
    public readonly RightBar rightBar;

    readonly Dictionary<ResourceCode, Counter> counters = [];

    /// <summary>Hiding the interface fades this, since the screen modes switch the layout's own alpha.</summary>
    readonly Node content;

    public TopBarLayout() : base("Upper UI")
    {
        Stretch = Axes.Both;
        playerRankText = new Label(TextStyles.Name, "0").ShowingRank().Named("Rank Text").Sized(68, 60).At(0, -6);
        rankButton = new ClickingButton("Rank Button") { Icons.Image("star", 164), playerRankText };
        loliPopShopButton =
            Buttons.Around(new Box(new(0, 8)) { Balance(ResourceCode.Lollipops).Stretched(), Plus() }, "Shop Button");
        // The board's x is its closed place: BoardTravel to the right of the open one, which is
        // RightBar.Breadth in from the edge. The close button is hidden to match, so the two start
        // states have to change together.
        Add(content = new Layer("")
        {
            (materialBoard = MaterialBoard().Anchored(Anchors.TopRight, BoardTravel - RightBar.Breadth, 34 - BandHeight)),
            (rightBar = new RightBar().Anchored(Anchors.TopRight, 0, -BandHeight - 8)),
            (counterText = new Label(TextStyles.SmallOnColor).Named("Customer Counter").Hidden()
                .Anchored(Anchors.Top, 0, -BandHeight - 8)),
            (band = new Backdrop(Tone.Header.Face)
            {
                new Backdrop(Tone.Header.Lip.WithAlpha(0.4f)).Sized(height: 20).Anchored(Anchors.Bottom).Stretched(Axes.X),
                new Backdrop(Theme.Ink).Sized(height: 5).Anchored(Anchors.Bottom).Stretched(Axes.X),
                rankButton.Anchored(Anchors.Left, 10, 10),
                new Row(14)
                {
                    Balance(ResourceCode.Coins).Growing(1.1f),
                    loliPopShopButton.Growing(1.2f),
                    Balance(ResourceCode.LearningPoints).Growing(),
                }.Sized(880, Theme.Target).Anchored(Anchors.TopRight, -18, -4),
                new Row(14)
                {
                    new LevelBar().Growing(),
                    Balance(ResourceCode.DecoCoins).Sized(250),
                    (settingButton = Buttons.Square("gear", Tone.Plain).Named("Setting Button").Sized(100)),
                    (openButton = Buttons.Square("arrow_down", Tone.Reward).Named("Open Board Button").Sized(100)),
                    (closeButton = Buttons.Square("arrow_up", Tone.Reward).Named("Close Board Button").Sized(100).Hidden()),
                }.Sized(876, Theme.Target).Anchored(Anchors.TopRight, -16, -90),
            }.Named("Band").Blocking().Sized(height: BandHeight).Anchored(Anchors.Top).Stretched(Axes.X)),
        });
    }

    /// <summary>One for each of the wallet's eight balances.</summary>
    public IReadOnlyDictionary<ResourceCode, Counter> Counters => counters;

    /// <param name="away">From 0, in place, to 1, gone.</param>
    public void SlideAway(float away) => (content.Y, content.Alpha) = (away * BandHeight, 1 - away);

    static Image Plus() => new Image(Tone.Confirm.Paint("button_round")) { Icons.Image("plus", 34).At(0, 2) }
        .Sized(60, 60).InCorner(Anchors.Right, 4);

    Counter Balance(ResourceCode code)
    {
        // A second call for the same code would replace the first counter here and leave that one
        // on the screen, out of reach of Counters.
        var counter = counters[code] = new Counter(code).Live();
        // The plus sign lies over the right end of this counter. At 60 wide and 4 from the edge it
        // takes 64, so a margin of 74 leaves 10 between it and the text.
        if (code == ResourceCode.Lollipops)
            counter.Label.Margin = counter.Label.Margin with { Right = 74 };
        return counter;
    }

    Card MaterialBoard() => new Card
    {
        new Column(2) { new[] { ResourceCode.Wood, ResourceCode.Stone, ResourceCode.Iron, ResourceCode.Gold }.Select(Balance) },
    }.Named("Material Board").Blocking().Sized(BoardWidth).Set(card => card.Padding = new(16, 48, 20, 28));
}
