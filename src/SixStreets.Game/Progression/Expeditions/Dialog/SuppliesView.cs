/*
 * Shows a fixed row of amounts, with one view for each entry of FindVillageInfo.Supplies.
 */
namespace SixStreets.Game.Progression;

/// <summary>Coins and the four materials in a row.</summary>
public sealed class SuppliesView : Row
{
    readonly AmountView[] amounts =
        [.. FindVillageInfo.Supplies.Select(code => new AmountView(code, TextStyles.Small, Align.Centre).Named($"{code}"))];

    public SuppliesView(string name) : base(4) => this.Named(name).Add(amounts.Select(amount => amount.Growing()));

    public void Show(IEnumerable<Reward> supplies)
    {
        // Pairs by position, so the amounts must come in the order of Supplies, as Bought returns
        // them.
        foreach (var (view, supply) in amounts.Zip(supplies))
            view.Show(supply);
    }
}
