namespace SixStreets.Game.Progression;

/// <summary>One of the cast, standing behind the dialogue box. The speaker hops; the others step back a little.</summary>
public sealed class StoryActor : Node
{
    const float Zoom = 1.75f, Floor = 440, Hop = 36, ListenerScale = 0.92f;

    readonly Image picture = new Image().Anchored(Anchors.Bottom);

    public StoryActor(float x)
    {
        this.Anchored(Anchors.Bottom, x, Floor).Sized(0, 0).With(picture).Hidden();
        EachStep(() => Scale = new(Zoom, Zoom * (1 + 0.012f * MathF.Sin((float)Clock.Elapsed * 2.6f + x))));
    }

    /// <param name="speaker">The face in the dialogue box. Every picture of one person has the same name.</param>
    public void Show(Sprite? sprite, Sprite? speaker)
    {
        (picture.Sprite, Active) = (sprite, sprite != null);
        bool speaks = sprite?.Name == speaker?.Name;
        picture.ScaleTo(speaks ? 1 : ListenerScale, 0.15, Ease.Out);
        if (speaks)
            picture.Animate(0.3, Ease.Linear, t => picture.Y = Hop / Zoom * MathF.Sin(t * MathF.PI), property: nameof(Hop));
    }
}
