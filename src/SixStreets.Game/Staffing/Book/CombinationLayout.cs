/*
 * Builds the controls of a team card and stacks them: texts, member tiles, then a well with stars,
 * condition and claim button. It holds no team data; CombinationItem fills the controls.
 */
namespace SixStreets.Game.Staffing;

public abstract class CombinationLayout : Card
{
    public readonly Label title = new(TextStyles.Name.Left());
    public readonly Label description = new(TextStyles.Caption.Left());
    public readonly Row members = new(ScrollList.Gap, new Insets(0, 0, 0, Theme.SmallGap));
    /// <summary>
    /// Sized by the same constant that ends NextReward, so a full row of stars means nothing is
    /// left to claim.
    /// </summary>
    public readonly StarRow stages = new(Combination.Stages, justify: Align.Start);
    public readonly Label condition = new Label(TextStyles.Paragraph).Named("Condition");
    public readonly PriceButton getRewardButton = Buttons.Price("COMMON_CLAIM", Tone.Reward).Compact(310).Named("Claim").Spending(false);

    protected CombinationLayout() => this.With(
        new Column { title, description },
        members,
        new Well { new Row(Theme.Gap) { stages, condition.Growing(), getRewardButton } }
            .Set(well => well.Padding = new(20, 12, 12, 12)));
}
