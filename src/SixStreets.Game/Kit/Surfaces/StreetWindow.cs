namespace SixStreets.Game.Kit;

/// <summary>A frame that looks out on a street, whose lower edge it cuts off.</summary>
public abstract class StreetWindow : PictureFrame
{
    /// <summary>How much of the street is cut off.</summary>
    protected const float Crop = 46;

    public readonly Image background = new Image().Anchored(Anchors.Bottom, y: -Crop);
    public readonly Image ground = new Image().Anchored(Anchors.Bottom, y: -Crop);

    protected StreetWindow(float height) : base("frame", Tone.Paper, padding: 4) => Height = height;

    /// <summary>Puts what is seen through the window behind its frame, from back to front.</summary>
    protected void LookOutOn(params IEnumerable<Node> view) => Add(new Node().With(view).Stretched().Masking(radius: 22));
}
