/*
 * Lays out the planning controls and holds no logic of its own. FindVillageDialogController writes
 * the texts, the bar and the supplies, and binds the buttons.
 */
namespace SixStreets.Game.Progression;

/// <summary>The chance of success, the percent that is bought on top with what it costs, and the start button.</summary>
public sealed class PlanningPanel : Column
{
    /// <summary>
    /// Shows the total chance, not the base alone: a base of 40, a crew average of 12 and 3 bought
    /// percent read 55%.
    /// </summary>
    public readonly Label baseSuccessRateText = new Label(TextStyles.Headline.Right()).Named("Success Rate");
    public readonly Label addSuccessRateText = new Label(TextStyles.Name).Named("Bought Rate");
    /// <summary>
    /// Takes the total as a fraction of 100, so 55% is 0.55.
    /// </summary>
    public readonly Bar odds = new(Tone.Confirm);
    /// <summary>
    /// Each press takes back one bought percent; available only while there is one.
    /// </summary>
    public readonly KitButton reduce = Buttons.Square("minus", Tone.Danger).Named("Reduce Button");
    /// <summary>
    /// Each press buys one percent; unavailable once the total reaches 100.
    /// </summary>
    public readonly KitButton add = Buttons.Square("plus", Tone.Confirm).Named("Add Button");
    public readonly SuppliesView supplies = new("Supplies");
    /// <summary>
    /// Shows the record's default duration when a plan begins, not a running countdown.
    /// </summary>
    public readonly TimerView needTimeText = new();
    public readonly KitButton start = Buttons.Confirm("FIND_VILLAGE_START", "compass").Named("Start Button").Spending();

    public PlanningPanel() : base(Theme.Gap) => this.With(
        new Well
        {
            new Row(Theme.SmallGap)
            {
                new Image(StaffLooks.LuckIcon).Sized(Icons.Medium, Icons.Medium),
                new Label(TextStyles.Body.Left(), "FIND_VILLAGE_CHANCE").Sized(250),
                odds.Growing(),
                baseSuccessRateText.Sized(160),
            },
            new Divider(),
            new Row(Theme.SmallGap)
            {
                new Label(TextStyles.Body.Left(), "FIND_VILLAGE_SUPPLIES").Growing(),
                reduce,
                addSuccessRateText.Sized(150),
                add,
            },
            supplies,
        },
        new Row(Theme.LargeGap) { needTimeText, start.Sized(420) });
}
