namespace SixStreets.Game.Kit;

/// <summary>Shades whatever it is added to and shows a padlock, with the condition if there is one. Taps go through.</summary>
public sealed class LockCover : Surface
{
    readonly Image padlock;

    public LockCover(string term = "", float lockSize = Icons.Large) : base("well", Tone.Shade, gap: 4, padding: 12)
    {
        (Name, Tint) = ("Lock", Color.White.WithAlpha(0.48f));
        Label = new Label(TextStyles.SmallOnColor.Wrapped(), term) { Active = term != "" };
        this.Covering(2).With(padlock = Icons.Image("lock", lockSize), Label);
    }

    public Label Label { get; }

    /// <summary>
    /// The cover of a feature that a mission opens. The tutorial director finds it as "<paramref name="name"/> Block".
    /// </summary>
    public static LockCover Block(string name)
    {
        // A pale wash with the padlock in the corner, so that the button's caption can still be read.
        var cover = new LockCover(lockSize: 52) { Tone = Tone.Sunken, Margin = 5 };
        cover.padlock.InCorner(Anchors.TopRight, 6);
        return cover.Named($"{name} Block").Hidden();
    }

    /// <summary>The condition, already translated; empty for the padlock alone.</summary>
    public string Text
    {
        get => Label.Text;
        set => (Label.Text, Label.Active) = (value, value != "");
    }
}
