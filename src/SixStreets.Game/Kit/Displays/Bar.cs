using SkiaSharp;

namespace SixStreets.Game.Kit;

/// <summary>A progress bar, with a text on it if wanted.</summary>
public sealed class Bar : Node
{
    /// <summary>The track's outline, as a share of the bar's height.</summary>
    const float Rim = 0.11f;

    readonly Sprite? track;
    Sprite? fill;

    /// <param name="track">The empty part's colour, where the usual tan would not suit.</param>
    public Bar(Tone? tone = null, float height = 42, Color? track = null)
    {
        (Tone, Height) = (tone ?? Tone.Confirm, height);
        this.track = (Tone.Paper with { Face = track ?? Theme.Lip }).Paint("bar_track");
        Add(Label = new Label(TextStyles.SmallOnColor).Stretched(new Insets(12, 0)));
    }

    public Label Label { get; }

    public string Text { get => Label.Text; set => Label.Text = value; }

    /// <summary>From 0 to 1.</summary>
    public float Value { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); }

    public Tone Tone
    {
        get;
        set => (field, fill) = (value, value.Paint("bar_fill"));
    }

    /// <summary>Fills the bar and writes "3/5" on it.</summary>
    public Bar Show(long done, long goal)
    {
        (Value, Text) = ((float)done / goal, $"{done}/{goal}");
        return this;
    }

    /// <summary>The same for amounts: "1.2K/5K".</summary>
    public void Show(Amount done, Amount goal) => (Value, Text) = (done.ShareOf(goal), $"{done.Display}/{goal.Display}");

    protected override Vector2 MeasureContent(float width) => new(250, 0);

    protected override void Draw(SKCanvas canvas, SKRect bounds, float alpha)
    {
        var tint = Color.White.Faded(alpha);
        track?.Draw(canvas, bounds, tint);
        if (Value <= 0)
            return;
        // The least progress shows as a whole dot, so that the fill never loses its round ends.
        float rim = Math.Min(bounds.Height, 42) * Rim;
        var inside = SKRect.Inflate(bounds, -rim, -rim);
        fill?.Draw(canvas, inside with { Right = inside.Left + float.Lerp(inside.Height, inside.Width, Value) }, tint);
    }
}
