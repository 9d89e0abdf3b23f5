/*
 * Adds a bar and a knob to Slider and moves both from its Changed event.
 */
namespace SixStreets.Game.Kit;

/// <summary>A bar with a knob to drag.</summary>
public sealed class KnobSlider : Slider
{
    public KnobSlider(string name = "") : base(name)
    {
        var bar = new Bar().Stretched(Axes.X);
        var knob = new Image(Tone.Reward.Paint("button_round")) { Anchor = Anchors.Left }.Sized(72, 72);
        this.Sized(height: Theme.Target).With(bar, new Node { knob }.Stretched(new Insets(30, 0)));
        // The value doubles as the knob's horizontal anchor: 0.25 puts it a quarter along the
        // inset node.
        Changed += value => (bar.Value, knob.Anchor) = (value, new(value, 0.5f));
    }

    protected override Vector2 MeasureContent(float width) => new(400, 0);
}
