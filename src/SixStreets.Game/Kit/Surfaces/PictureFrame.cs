using SkiaSharp;

namespace SixStreets.Game.Kit;

/// <summary>An outlined frame around a <see cref="Picture"/>. Other children, a figure say, go by their anchors.</summary>
public class PictureFrame : Box
{
    readonly string shape;
    Sprite? background;

    /// <summary>A square of a tone's wash, for a portrait or an item.</summary>
    public PictureFrame(float size = 176, Tone? tone = null) : this("frame", tone ?? Tone.Premium, padding: size * 0.07f) =>
        Size = new(size);

    protected PictureFrame(string shape, Tone tone, Insets padding) : base(padding)
    {
        (this.shape, Tone) = (shape, tone);
        Add(Picture);
    }

    public Image Picture { get; } = new Image().Stretched();

    public Sprite? Sprite { get => Picture.Sprite; set => Picture.Sprite = value; }

    public Tone Tone
    {
        get;
        set => (field, background) = (value, value.Pale.Paint(shape));
    }

    // The frame decides the picture's size, never the other way round.
    protected override Vector2 MeasureContent(float width) => new(176);

    protected override void Draw(SKCanvas canvas, SKRect bounds, float alpha) =>
        background?.Draw(canvas, bounds, Color.White.Faded(alpha));
}
