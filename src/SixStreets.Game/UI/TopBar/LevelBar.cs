namespace SixStreets.Game.UI;

/// <summary>The level and the progress toward the next. The game manager writes it.</summary>
public sealed class LevelBar : Node
{
    const float Thickness = 48;

    public readonly Label levels;

    /// <summary>Hidden once it is full, which leaves the full bar behind it in sight.</summary>
    public readonly Bar slider;

    /// <summary>Scaled to nothing: levels come with streets, so this button must be neither seen nor tapped.</summary>
    public readonly Button levelUp;

    public readonly Image levelUpFill;
    public readonly Label levelUpCaption;

    public LevelBar() : base("LevelProcess") => this.Sized(height: Thickness).With(
        Gauge().Set(full => full.Value = 1),
        slider = Gauge().Named("Slider"),
        levels = new Label(TextStyles.SmallOnColor).Named("Levels").Stretched(),
        levelUp = new Button("LevelUp")
        {
            (levelUpFill = new Image(Tone.Confirm.Paint("bar_fill"))),
            (levelUpCaption = new Label(TextStyles.SmallOnColor)),
        }.Scaled(0));

    static Bar Gauge() => new Bar(Tone.Reward, Thickness, Tone.Header.Lip).Stretched();
}
