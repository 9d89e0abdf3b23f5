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

/// <summary>A frame with sky and grass in it, for a house or a decoration to stand in.</summary>
public sealed class SceneFrame : PictureFrame
{
    /// <param name="width">Left out, it is as wide as its column.</param>
    public SceneFrame(float? width = null, float height = 268) : base("scene", Tone.Paper, new(14, 14, 14, 18))
    {
        this.Sized(width, height);
        AddCloud(new(0.2f, 0.7f), height * 0.2f);
        AddCloud(new(0.83f, 0.84f), height * 0.15f);
    }

    void AddCloud(Vector2 anchor, float height)
    {
        var cloud = new Image("Kit/cloud") { Anchor = anchor }.Floating().Sized(height: height * 0.8f);
        Add(cloud);
        cloud.SendToBack();
    }
}
