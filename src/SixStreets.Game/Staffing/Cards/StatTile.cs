namespace SixStreets.Game.Staffing;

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

    public static StatTile Learning() => new("STAFF_LEARNING", Icons.Of(ResourceCode.LearningPoints));

    public static StatTile Success() => new("STAFF_SUCCESS", StaffLooks.LuckIcon);

    /// <param name="large">Marks what the member is best at.</param>
    public void Show(string text, bool large = false)
    {
        value.Scaled(large ? 1.15f : 1).Text = text;
        (Tone, caption.Color) = large ? (highlight, Theme.Ink) : (Tone.Sunken, Theme.QuietInk);
    }
}
