using SkiaSharp;

namespace SixStreets.Game.Kit;

/// <summary>A tab: cream at rest, yellow while it is on. With an icon it is a tall one, as in the bar under the town.</summary>
public class TabButton : Toggle
{
    /// <summary>How far a tall tab stands above its neighbours while it is on.</summary>
    const float Rise = 18;

    readonly Plate plate = new("button");

    public TabButton(string name, string term, ToggleGroup? group = null, Sprite? icon = null) : base(name, group)
    {
        (Padding, Height) = (new Insets(14, 6, 14, 12), icon == null ? 100 : 156);
        Icon = new Image(icon) { Active = icon != null }.Sized(88, 88);
        Label = new Label(icon == null ? TextStyles.Body.Wrapped() : TextStyles.Small, term);
        Add(new Column(justify: Align.Centre) { Icon, Label.Growing() }.Stretched());
    }

    public Image Icon { get; }

    public Label Label { get; }

    public override void Invoke() => ClickSound.After(base.Invoke);

    protected override void Draw(SKCanvas canvas, SKRect bounds, float alpha)
    {
        if (IsOn && Icon.Active)
        {
            canvas.Translate(0, -Rise);
            bounds.Bottom += Rise;
        }
        plate.Draw(canvas, bounds, IsOn ? Tone.Reward : Interactable ? Tone.Plain : Tone.Unavailable, Lift, alpha);
    }
}
