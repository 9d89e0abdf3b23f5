namespace SixStreets.Game.Core;

/// <summary>The top bar's level and its progress. The game manager finds it in the scene and fills it.</summary>
public sealed class LevelBar : Node
{
    public readonly Bar slider;
    public readonly Label levels, caption;
    public readonly Button levelUp;
    public readonly Image waitFill;

    public LevelBar(float height = 48) : base("LevelProcess") => this.Sized(height: height).With(
        // The slider goes when it is full, and leaves this in sight.
        new Bar(Tone.Reward, height) { Value = 1 }.Stretched(),
        slider = new Bar(Tone.Reward, height, track: Tone.Header.Lip).Named("Slider").Stretched(),
        levels = new Label(TextStyles.SmallOnColor).Named("Levels").Stretched(),

        // The level must only rise with a street, so this button has no size: it can be neither seen nor tapped.
        levelUp = new Button("LevelUp")
        {
            (waitFill = new Image(Tone.Confirm.Paint("bar_fill")).Stretched().Hidden()),
            (caption = new Label(TextStyles.SmallOnColor) { Text = "Upgrade" }),
        }.Scaled(0).Set(button => (button.Alpha, button.TapsPassThrough) = (0, true)));
}
