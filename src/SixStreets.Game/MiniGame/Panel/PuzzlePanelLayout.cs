/*
 * Builds the panel's tree of nodes in the constructor and leaves the parts that change in public
 * fields for the controllers. What slides hangs under gameplayBg, which starts hidden, one stage
 * height below its place. Slide moves it and ShowDanger switches the alarm light, but neither
 * shows or hides the panel: PuzzlePanelController does that, and also swaps the greeting for the
 * board.
 */
namespace SixStreets.Game.MiniGame;

/// <summary>The bear's toy shop, which slides up over everything but the balances: scores, the shelf and the bear bar.</summary>
public sealed class PuzzlePanelLayout : Node
{
    /// <summary>
    /// Has to stay below the controller's SlideWait of 0.5, or the board would appear, and the
    /// background vanish, while the panel still moves.
    /// </summary>
    public const double SlideSeconds = 0.4;

    const string Run = "Run";
    const float ShelfWidth = 1000, ShelfHeight = 1296, ShelfRim = 36, TileHeight = 132, BalancesHeight = 180;

    /// <summary>Keeps taps from the bars while the panel slides.</summary>
    public readonly Node puzzleModeCover = new Node("Puzzle Mode Cover").Stretched().Blocking().Hidden();

    /// <summary>All that slides.</summary>
    public readonly Node gameplayBg;

    public readonly Node puzzleScorePanel;
    public readonly BoardLayout gameplayCanvas = new BoardLayout().Hidden();
    public readonly KitButton closeTab = Buttons.Close().Anchored(Anchors.TopRight, -Theme.Margin, -20).Hidden();

    /// <summary>The bear's greeting, which stands on the empty shelf while the panel slides.</summary>
    public readonly Node panelBar;

    public readonly Image face = new Image().Named("Face").Sized(380, 380);
    public readonly IReadOnlyList<Sprite?> faceSprites = [Sprites.Load("Puzzle/face_ready"), Sprites.Load("Puzzle/face_resting")];

    public readonly Label scoreText = new Label(TextStyles.Headline).Named("Score");
    public readonly Label highestScoreText = new Label(TextStyles.Heading).Named("Best Score");
    public readonly Label remainChanceText = new Label(TextStyles.Heading).Named("Chances");
    public readonly Label currentGetLollipopsText = new Label(TextStyles.Body).Named("Lollipops Today");

    /// <summary>Where what is won flies to.</summary>
    public readonly Node bearBarHandle, lollipopIcon = Icons.Image("lollipop", 56);

    readonly Animator panelBarAnimator;

    public PuzzlePanelLayout() : base("Puzzle Panel")
    {
        var bearBar = new BearBar(ShelfWidth - 60);
        var alarm = new Image("Puzzle/danger") { Alpha = 0 }.Named("Danger").Anchored(Anchors.Top);
        // Takes the bar's first child, so reordering the children of BearBar would move the spot
        // that winnings fly to.
        bearBarHandle = bearBar.Children[0];
        face.Sprite = faceSprites[0];

        // The four widths add up to 964, which leaves 36 of the shelf's 1000 for the three gaps.
        puzzleScorePanel = new Row(Theme.SmallGap)
        {
            Tile("PUZZLE_BEST", 244, Icons.Image("crown", 52), highestScoreText),
            Tile("PUZZLE_SCORE", 260, scoreText),
            Tile("PUZZLE_CHANCES", 190, Icons.Image("heart", 52), remainChanceText),
            Tile("PUZZLE_TODAY", 270, lollipopIcon, currentGetLollipopsText),
        }.Named("Puzzle Score Panel");

        panelBar = new Column(Theme.Gap) { face, new Label(TextStyles.Title, "PUZZLE_GREETING").Sized(800) }.Named("Panel Bar");

        var shelf = new Image("Puzzle/shelf")
        {
            new Node { alarm, panelBar, gameplayCanvas, new CoolDownClock() }
                .Sized(gameplayCanvas.Width, gameplayCanvas.Height).Anchored(Anchors.Top, 0, -ShelfRim),
        }.Sized(ShelfWidth, ShelfHeight);

        // The shelf comes last, so that what flies from it passes over the counters.
        gameplayBg = new Node("Gameplay Background")
        {
            new Image("Puzzle/shop") { KeepsAspect = false }.Stretched(),
            new Ribbon("PUZZLE_TITLE", Tone.Premium, widest: 760).Anchored(Anchors.Top, 0, -12),
            closeTab,
            puzzleScorePanel.Anchored(Anchors.Bottom, 0, ShelfHeight + 166),
            new Card { Padding = new(24, 14, 24, 24) }.With(bearBar).Sized(ShelfWidth).Anchored(Anchors.Bottom, 0, 14),
            shelf.Anchored(Anchors.Bottom, 0, 156),
        }.Stretched(new Insets(0, BalancesHeight, 0, 0)).At(0, -Stage.Size.Y).Hidden();

        // The cover is added before the panel and so lies under it: it catches taps meant for what
        // is behind, while the panel's own buttons still get theirs.
        this.Stretched().With(puzzleModeCover, gameplayBg);
        // With t running from 0 to 1, the alarm goes from 0.6 up to 1 at the half and back to 0.6,
        // so the loop has no jump. Calming takes the lower of the present alpha and 1 - t: from
        // 0.6 it holds until t is 0.4 and then fades to 0, and from 0 it stays dark.
        panelBarAnimator = Add(new Animator("Calm")
            .Loop("Alarmed", 1.1, t => alarm.Alpha = 0.8f - 0.2f * MathF.Cos(MathF.Tau * t))
            .Clip("Calming", 0.3, t => alarm.Alpha = Math.Min(alarm.Alpha, 1 - t), then: "Calm")
            .OnBool(Run, true, "Alarmed")
            .OnBool(Run, false, "Calming", "Alarmed"));
    }

    public void ShowDanger(bool near) => panelBarAnimator.SetBool(Run, near);

    public void Slide(bool open) => gameplayBg.MoveToY(open ? 0 : -Stage.Size.Y, SlideSeconds, open ? Ease.Out : Ease.In);

    /// <summary>
    /// A C# initializer that lists children cannot set properties as well, so the padding is given
    /// afterwards through Set.
    /// </summary>
    static Card Tile(string term, float width, params Node[] value) => new Card(gap: 0)
    {
        new Label(TextStyles.Caption, term),
        new Row(8).With(value).Growing(),
    }.Set(card => card.Padding = new(16, 10, 16, 16)).Sized(width, TileHeight);
}
