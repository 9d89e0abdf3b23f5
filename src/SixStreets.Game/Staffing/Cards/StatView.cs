namespace SixStreets.Game.Staffing;

/// <summary>One of a member's figures, after its icon.</summary>
public sealed class StatView : Row
{
    readonly Label label;

    public StatView(string name, Sprite? icon = null, Align justify = Align.Start) : base(6, justify: justify) =>
        this.Named(name).With(Icon = new Image(icon).Sized(Icons.Small, Icons.Small), label = new Label(TextStyles.Body));

    public Image Icon { get; }

    public string Text { get => label.Text; set => label.Text = value; }
}

/// <summary>A figure with its caption, in a well of its own.</summary>
public sealed class StatTile : Well
{
    static readonly Tone highlight = Tone.Reward with { Face = Tone.Reward.Pale.Lip };

    public readonly Label caption;
    public readonly StatView value;

    public StatTile(string term, Sprite? icon) : base(gap: 0)
    {
        Padding = new(12, 12);
        this.With(caption = new Label(TextStyles.Fine, term), value = new StatView("Value", icon, Align.Centre));
    }

    /// <param name="large">Marks what the member is best at.</param>
    public void Show(string text, bool large = false)
    {
        value.Scaled(large ? 1.15f : 1).Text = text;
        (Tone, caption.Color) = large ? (highlight, Theme.Ink) : (Tone.Sunken, Theme.QuietInk);
    }
}
