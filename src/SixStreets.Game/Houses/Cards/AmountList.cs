/*
 * Shows a price as a grid of amounts, keeping the views it has made so that a shorter price later
 * only hides the surplus.
 */
namespace SixStreets.Game.Houses;

/// <summary>The items of a price, each red while the wallet lacks it.</summary>
public sealed class AmountList(int columns) : Grid(columns, gap: 4)
{
    readonly List<AmountView> items = [];

    public void Show(IReadOnlyList<Reward> price, Func<Reward, bool> isCovered)
    {
        // Views are only ever added: after prices of three items and then one, three views remain
        // and the last two are hidden below.
        while (items.Count < price.Count)
        {
            items.Add(new AmountView(style: TextStyles.Small));
            Add(items[^1]);
        }
        foreach (var (index, item) in items.Index())
        {
            item.Active = index < price.Count;
            if (item.Active)
                item.Show(price[index].Code, price[index].Amount, isCovered(price[index]));
        }
        Active = price.Count > 0;
    }
}
