namespace SixStreets.Game.Kit;

/// <summary>The glossy plate that carries a title. It widens with the text, up to a limit.</summary>
public sealed class Ribbon : Surface
{
    const float Narrowest = 560;

    readonly float widest;

    public Ribbon(string term = "", Tone? tone = null, float widest = 900)
        : base("button", tone ?? Tone.Header, 0, new(40, 4, 40, 14))
    {
        (this.widest, Height) = (widest, 116);
        Add(Label = new Label(TextStyles.Title, term));
    }

    public Label Label { get; }

    protected override Vector2 MeasureContent(float width) =>
        new(Math.Min(widest, Math.Max(Narrowest, base.MeasureContent(width).X)), 0);
}
