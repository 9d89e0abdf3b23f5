/*
 * Holds one well as the dialog's body, to which AddRow appends a resource's name and its amount.
 */
namespace SixStreets.Game.Events;

public sealed class OfflineRewardListLayout : DialogFrame
{
    readonly Well rows = new();

    public OfflineRewardListLayout() : base("Offline Reward Dialog", "OFFLINE_TITLE") => Body = rows;

    public void AddRow(ResourceCode code, string amount) =>
        rows.Add(new InfoRow(code.NameTerm, new AmountView().Show(code, amount)));
}
