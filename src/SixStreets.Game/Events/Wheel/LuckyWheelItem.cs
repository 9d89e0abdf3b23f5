/*
 * Draws one wedge of the wheel with its icon and amount, all turned together by the node's own
 * rotation.
 */
namespace SixStreets.Game.Events;

/// <summary>A sector with its prize, turned into its place about the wheel's centre.</summary>
public sealed class LuckyWheelItem : Node
{
    static readonly Tone[] tones = [Tone.Danger, Tone.Reward, Tone.Confirm, Tone.Action, Tone.Rare, Tone.Premium];

    public LuckyWheelItem(WheelItem item) : base($"Sector {item.id}")
    {
        // With six sectors, the second spans 60 to 120: the node turns to 90, and the clockwise
        // fill starts 30 ahead so that it is centred there.
        int width = item.maxAngle - item.minAngle;
        Rotation = item.minAngle + width / 2;
        this.With(
            new Image("Boosters/wheel_sector")
            {
                FillMode = FillMode.Clockwise,
                Fill = width / 360f,
                Rotation = width / 2f,
                Tint = tones[(item.id - 1) % tones.Length].Pale.Lip,
            },
            new Image(IconController.Instance.resourceIcons[item.type - 1]).At(0, 228),
            new Label(TextStyles.OnColor) { Text = $"x{item.amount}" }.At(0, 152));
    }
}
