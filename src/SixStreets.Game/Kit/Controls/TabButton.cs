using SkiaSharp;

namespace SixStreets.Game.Kit;

/// <summary>A tab: cream at rest, yellow while it is on. With an icon it is a tall one, as in the bar under the town.</summary>
public class TabButton : Toggle
{
    readonly Plate plate = new("button");

    public TabButton(string name, string term, ToggleGroup? group = null, Sprite? icon = null) : base(name, group)
    {
        (Padding, Height) = (new Insets(14, 4, 14, 14), icon == null ? 100 : 156);
        Icon = new Image(icon) { Active = icon != null }.Sized(88, 88);
        Label = new Label(icon == null ? TextStyles.Body.Wrapped() : TextStyles.Small, term);
        Add(new Column(justify: Align.Centre) { Icon, Label.Growing() }.Stretched());
    }

    public Image Icon { get; }

    public Label Label { get; }

    protected override void Draw(SKCanvas canvas, SKRect bounds, float alpha) =>
        plate.Draw(canvas, bounds, IsOn ? Tone.Reward : Interactable ? Tone.Plain : Tone.Unavailable, Lift, alpha);
}
