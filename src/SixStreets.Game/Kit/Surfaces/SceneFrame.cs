namespace SixStreets.Game.Kit;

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

    /// <summary>Things that stand in the frame and are cut off at its rim.</summary>
    public static Node Clipped(params IEnumerable<Node> things) => new Node().With(things).Covering(6).Masking(radius: 22);

    void AddCloud(Vector2 anchor, float height)
    {
        var cloud = new Image("Kit/cloud") { Anchor = anchor }.Floating().Sized(height: height * 0.8f);
        Add(cloud);
        cloud.SendToBack();
    }
}
