namespace SixStreets.Game.Staffing;

/// <summary>One of a member's figures, after its icon.</summary>
public sealed class StatView : Row
{
    readonly Label label;

    public StatView(string name, Sprite? icon = null, TextStyle? style = null, Align justify = Align.Start) : base(6, justify: justify)
    {
        style ??= TextStyles.Small;
        this.Named(name).With(Icon = new Image(icon) { Size = new(style.Size * 1.4f) }, label = new Label(style));
    }

    public Image Icon { get; }

    public string Text { get => label.Text; set => label.Text = value; }
}

/// <summary>A figure with its caption, in a well of its own.</summary>
public sealed class StatTile : Well
{
    public readonly Label caption;
    public readonly StatView value;

    public StatTile(string term, Sprite? icon) : base(gap: 0)
    {
        Padding = new(12, 12);
        this.With(caption = new Label(TextStyles.Fine, term), value = new StatView("Value", icon, TextStyles.Body, Align.Centre));
    }

    /// <summary>Marks what the member is best at.</summary>
    public bool IsLarge
    {
        get;
        set => (field, Tone, this.value.Scale) = (value, value ? Tone.Reward.Pale with { Face = Tone.Reward.Pale.Lip } : Tone.Sunken, new(value ? 1.15f : 1));
    }

    public void Show(string text, bool large = false) =>
        (value.Text, IsLarge, caption.Color) = (text, large, large ? Theme.Ink : Theme.QuietInk);
}
