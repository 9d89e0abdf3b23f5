namespace SixStreets.Game.Kit;

/// <summary>Shades whatever it is added to and shows a padlock, with the condition if there is one. Taps go through.</summary>
public sealed class LockCover : Surface
{
    public LockCover(string term = "", float lockSize = Icons.Large) : base("well", Tone.Shade, gap: 4, padding: 12)
    {
        (Name, Tint) = ("Lock", Color.White.WithAlpha(0.48f));
        Label = new Label(TextStyles.SmallOnColor.Wrapped(), term) { Active = term != "" };
        this.Covering(2).With(Icons.Image("lock", lockSize), Label);
    }

    public Label Label { get; }

    /// <summary>The cover of a feature that a mission opens. The tutorial director finds it as "<paramref name="name"/> Block".</summary>
    public static LockCover Block(string name) => new LockCover(lockSize: Icons.Medium).Named($"{name} Block").Hidden();

    /// <summary>The condition, already translated; empty for the padlock alone.</summary>
    public string Text
    {
        get => Label.Text;
        set => (Label.Text, Label.Active) = (value, value != "");
    }
}
