/*
 * Stacks a framed picture over its amount; Show takes either a reward, which RewardLooks turns
 * into picture and text, or the two directly.
 */
namespace SixStreets.Game.Kit;

/// <summary>One reward: its picture in a frame, its amount underneath.</summary>
public sealed class RewardTile : Column
{
    public RewardTile(float size = 150, Tone? tone = null) : base(gap: 4)
    {
        Width = size + Theme.Gap;
        // Padding grows with the frame: size 150 leaves 21 around the picture.
        Add(Frame = new PictureFrame(size, tone ?? Tone.Reward) { Padding = size * 0.14f });
        // Tiles under 130 take the smaller text.
        Add(Label = new Label(size < 130 ? TextStyles.Small : TextStyles.Body));
    }

    public PictureFrame Frame { get; }

    public Label Label { get; }

    public RewardTile Show(Reward reward)
    {
        var (picture, text) = RewardLooks.Of(reward);
        return Show(picture, text);
    }

    public RewardTile Show(Sprite? picture, string text)
    {
        (Frame.Sprite, Label.Text) = (picture, text);
        return this;
    }
}
