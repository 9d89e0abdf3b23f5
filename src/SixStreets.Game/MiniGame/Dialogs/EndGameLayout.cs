/*
 * Lays out the result sheet of a run: the bear with score and verdict, then the best score and
 * counts, the combo tallies, the colour tallies and the OK button. The labels are fields so that
 * EndGameDialog.ShowResult can write the figures into them; the captions beside them are fixed
 * here by term. The button gets its action from the dialog too.
 */
namespace SixStreets.Game.MiniGame;

public sealed class EndGameLayout : DialogFrame
{
    /// <summary>
    /// The order matters: ShowResult takes index 0 for a modest score and 1 for a great one.
    /// </summary>
    public readonly IReadOnlyList<Sprite?> bearPic = [Sprites.Load("Puzzle/bear_modest"), Sprites.Load("Puzzle/bear_great")];
    public readonly Image bear = new Image().Named("Bear").Stretched();
    public readonly Node glory = Effects.Halo(460);
    public readonly Label bearText = new Label(TextStyles.Message).Named("Verdict");
    public readonly Label totalScore = new Label(TextStyles.Banner.Colored(Tone.Reward.Face)).Named("Total Score");
    public readonly Label highestScore = Figure("Best"), totalDestroy = Figure("Rows"), totalLoliPop = Figure("Lollipops");
    public readonly Label totalPerfect = Figure("Perfect"), totalGreat = Figure("Great"), totalNice = Figure("Nice");
    public readonly Label totalBlue = Figure("Blue"), totalPink = Figure("Pink");
    public readonly Label totalYellow = Figure("Yellow"), totalGreen = Figure("Green");
    public readonly KitButton ok = Buttons.Confirm().Named("OK");

    /// <summary>
    /// Field initialisers run before this body, so the labels and the button exist by the time they
    /// are placed in the columns.
    /// </summary>
    public EndGameLayout() : base("End Puzzle Dialog", "PUZZLE_END_TITLE", closable: false) => Body = new Column(Theme.Gap)
    {
        new Row(Theme.Gap)
        {
            // The halo comes first so that it lies behind the bear; ShowResult switches it on for
            // a great score.
            new Node { glory, bear }.Sized(320, 320),
            new Column(Theme.SmallGap) { new Label(TextStyles.Caption, "PUZZLE_SCORE"), totalScore, bearText }.Growing(),
        },
        new Well
        {
            new InfoRow("PUZZLE_BEST", highestScore, Icons.Image("crown")),
            new InfoRow("PUZZLE_ROWS", totalDestroy, Icons.Image("puzzle")),
            new InfoRow("PUZZLE_LOLLIPOPS", totalLoliPop, Icons.Image("lollipop")),
        },
        new Row(Theme.SmallGap)
        {
            Combo("PUZZLE_NICE", Tone.Action, totalNice),
            Combo("PUZZLE_GREAT", Tone.Premium, totalGreat),
            Combo("PUZZLE_PERFECT", Tone.Reward, totalPerfect),
        },
        new Well { new Row { Colour(1, totalBlue), Colour(2, totalPink), Colour(3, totalYellow), Colour(4, totalGreen) } },
        Buttons.Row(ok),
    };

    static Label Figure(string name) => new Label(TextStyles.Heading).Named(name);

    static Well Combo(string term, Tone tone, Label count) => new Well { new Pill(term, tone), count }.Sized(278);

    /// <summary>
    /// The one-cell model is made just to ask CubeView for its picture, so the icon matches the
    /// blocks on the board; it joins no board.
    /// </summary>
    static Row Colour(int type, Label count) => new Row(Theme.SmallGap)
    {
        new Image(CubeView.PictureOf(new CubeModel(0, 0, length: 1, type))).Sized(Icons.Medium, Icons.Medium),
        count,
    }.Growing();
}
