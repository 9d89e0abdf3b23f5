/*
 * Builds the character panel and shows what CreateCharacterController has chosen, keeping no
 * choice of its own. The root starts hidden and blocks taps; the controller activates it first and
 * the frame inside it later. The controller also binds the tabs, arrows, name field and confirm
 * button, and calls ShowGender and ShowFigure at each change.
 */
namespace SixStreets.Game.UI;

/// <summary>The character panel, on a layer that keeps taps from the town also before the panel has popped in.</summary>
public sealed class CharacterLayout : Node
{
    /// <summary>
    /// Not closable, since only a confirmed, allowed name may end the panel.
    /// </summary>
    public readonly DialogFrame frame = new("Character Dialog", "CHARACTER_TITLE", closable: false);
    public readonly TabButton boy, girl;
    public readonly KitButton left, right, confirm;
    public readonly TextInput userName = new TextInput("CHARACTER_DEFAULT_NAME", PlayerName.MaxLength).Named("Name");
    public readonly Node staffSpineParent = new Node("Preview").Anchored(Anchors.Bottom, 0, 30);

    readonly Image genderBg = new Image("Effects/glow").Sized(620, 520);
    readonly Pill lookNumber = new Pill("", Tone.Header).Named("Look");

    public CharacterLayout() : base("SelectCharaPanel")
    {
        var gender = new ToggleGroup();
        frame.Body = new Column(Theme.Gap)
        {
            new Row(Theme.Gap)
            {
                (boy = new TabButton("Boy", "CHARACTER_BOY", gender, Icons.Load("boy")).Growing()),
                (girl = new TabButton("Girl", "CHARACTER_GIRL", gender, Icons.Load("girl")).Growing()),
            },
            new SceneFrame(height: 600)
            {
                genderBg,
                staffSpineParent,
                lookNumber.InCorner(Anchors.TopLeft, 24),
                (left = Buttons.Square("arrow_left", size: 112).Named("Left").InCorner(Anchors.Left, 28)),
                (right = Buttons.Square("arrow_right", size: 112).Named("Right").InCorner(Anchors.Right, 28)),
            },
            new Well
            {
                new Label(TextStyles.Body, "CHARACTER_NAME"),
                userName,
                new Label(TextStyles.Note, "CHARACTER_NAME_RULE"),
            },
            Buttons.Row(confirm = Buttons.Confirm("CHARACTER_START").Named("Confirm")),
        };
        this.Stretched().Blocking().Hidden().With(frame);
    }

    /// <summary>
    /// The tab is set silently because its Changed event leads to Choose, which calls this method
    /// again.
    /// </summary>
    public void ShowGender(bool isGirl)
    {
        (isGirl ? girl : boy).SetSilently(true);
        genderBg.Tint = (isGirl ? Tone.Premium.Pale : Tone.White).Face;
    }

    public void ShowFigure(Figure figure, string number)
    {
        // The caller passes a new figure each time, so the former one must go first or both would
        // stand in the preview.
        staffSpineParent.DestroyChildren();
        staffSpineParent.Add(figure.Scaled(1.3f));
        // Grows from 1.3 to 1.5 with a slight overshoot, so each change of look is seen to pop.
        figure.ScaleTo(1.5f, 0.2, Ease.OutBack);
        lookNumber.Text = number;
    }
}
