namespace SixStreets.Game.Kit;

/// <summary>One reward: its picture in a frame, its amount underneath.</summary>
public sealed class RewardTile : Column
{
    public RewardTile(float size = 150, Tone? tone = null) : base(gap: 4)
    {
        Width = size + Theme.Gap;
        Add(Frame = new PictureFrame(size, tone ?? Tone.Reward) { Padding = size * 0.14f });
        Add(Label = new Label(size < 130 ? TextStyles.Small : TextStyles.Body));
    }

    public PictureFrame Frame { get; }

    public Label Label { get; }

    /// <summary>Staff, decorations and buffs get only the icon of their kind; show their own picture with the overload.</summary>
    public RewardTile Show(Reward reward) => Show(Icons.Of(reward.Code), reward.Code switch
    {
        ResourceCode.Staff or ResourceCode.Decoration or ResourceCode.Buff => "×1",
        ResourceCode.PassDays => "COMMON_DAYS".Tr(("[value]", reward.Amount.Display)),
        _ => reward.Amount.Display,
    });

    public RewardTile Show(Sprite? picture, string text)
    {
        (Frame.Sprite, Label.Text) = (picture, text);
        return this;
    }
}
