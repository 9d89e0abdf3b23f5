/*
 * Stacks the scene, the condition rows with their overall progress, and the rewards, and leaves
 * filling them to MissionDialogContent. It starts hidden.
 */
namespace SixStreets.Game.Progression;

public sealed class MissionCardLayout : Column
{
    const float SlotWidth = 476, SlotHeight = 200;

    public readonly MissionScene scene = new();
    public readonly ConditionItem[] conditions = ConditionItem.Rows(height: 140);
    public readonly Bar ProgressBar = new Bar(height: 56).Named("Progress");
    public readonly RewardSlot free = new(pass: false, SlotWidth, SlotHeight);
    /// <summary>
    /// Takes 476 × 1.4 = 666.4 in width. MissionDialogContent shows either this or the free slot
    /// with the banner, not all three together.
    /// </summary>
    public readonly RewardSlot pass = new(pass: true, SlotWidth * 1.4f, SlotHeight);
    public readonly PassBanner PomoraPassAdsButton = new(SlotHeight);

    public MissionCardLayout(string name) : base(gap: 20, new Insets(0, 4, 0, Theme.Gap)) =>
        this.Named(name).Stretched().Hidden().With(
            scene.Growing(),
            new Card { conditions, ProgressBar },
            new Card(gap: 20)
            {
                new Label(TextStyles.Heading, "MISSION_FREE_REWARD"),
                new Row(Theme.Gap) { free, pass, PomoraPassAdsButton.Growing() },
            }.Set(card => card.Padding = card.Padding with { Top = 14 }));
}
