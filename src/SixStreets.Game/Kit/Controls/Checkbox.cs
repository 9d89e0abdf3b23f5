namespace SixStreets.Game.Kit;

/// <summary>A box to tick, with its caption. In a group it is one of several choices.</summary>
public sealed class Checkbox : Toggle
{
    readonly Image tick = new Image("Kit/tick").At(5, 6).Hidden();

    public Checkbox(string term = "", ToggleGroup? group = null) : base(term, group)
    {
        Padding = new(0, 12);
        Label = new Label(TextStyles.Body.Left().Wrapped(), term);
        var box = new Image(Tone.White.Paint("frame")) { tick }.Sized(64, 64);
        Add(new Row(20, justify: Align.Start) { box, Label }.Stretched());
    }

    public Label Label { get; }

    public override void Invoke() => ClickSound.After(base.Invoke);

    protected override void OnSwitched(bool on)
    {
        tick.Active = on;
        if (on && ActiveInTree)
            tick.Scaled(0.4f).ScaleTo(1, 0.18, Ease.OutBack);
    }
}
