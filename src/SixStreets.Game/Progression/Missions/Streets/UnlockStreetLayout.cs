/*
 * Builds the unlock dialog's body: a hint, the mission's conditions, its two rewards and a pair of
 * confirm buttons. UnlockStreetInfoDialog fills it from a mission, writes the title and switches
 * between the buttons, which share a caption and differ in their icon.
 */
namespace SixStreets.Game.Progression;

public sealed class UnlockStreetLayout : DialogFrame
{
    public readonly ConditionItem[] conditions = ConditionItem.Rows(height: 140);
    public readonly StreetRewardColumns columns = new(width: 390, height: 170);

    /// <summary>Exactly one of the two shows.</summary>
    public readonly KitButton lockButton, unlockButton;

    public UnlockStreetLayout() : base("Unlock Street Dialog") =>
        Body = new Column(Theme.Gap)
        {
            new Label(TextStyles.Body.Wrapped(), "MISSION_UNLOCK_STREET_HINT"),
            new Column(Theme.SmallGap) { conditions },
            new Well(gap: Theme.LargeGap)
            {
                new Row(Theme.Gap)
                {
                    // Both captions grow, so they split the row between them and head the columns
                    // below. Keep the two rows in the same order.
                    new Label(TextStyles.Small, "MISSION_FREE_REWARD").Growing(),
                    new Label(TextStyles.Small, "MISSION_PASS_REWARD").Growing(),
                },
                new Row(Theme.Gap) { columns.free, columns.pass },
            },
            (lockButton = Buttons.Confirm("MISSION_UNLOCK_STREET", "lock").Named("Lock Button").Sized(560)),
            (unlockButton = Buttons.Confirm("MISSION_UNLOCK_STREET", "signpost").Named("Unlock Button").Sized(560)),
        };
}
