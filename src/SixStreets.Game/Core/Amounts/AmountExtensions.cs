/*
 * Adds up amounts, reads them from table cells and stores them as plain digits, which
 * Amount.ParseOrZero can read back whole at any size.
 */
namespace SixStreets.Game.Core;

/// <summary>Amounts in lists, tables and the preferences.</summary>
public static class AmountExtensions
{
    public static Amount Sum(this IEnumerable<Amount> amounts) => amounts.Aggregate(Core.Amount.Zero, (sum, next) => sum + next);

    public static Amount Sum<T>(this IEnumerable<T> items, Func<T, Amount> amountOf) => items.Select(amountOf).Sum();

    /// <summary>
    /// The sign is tested after rounding: "-0.4" becomes 0 and passes, while "-0.5" becomes -1 and
    /// throws.
    /// </summary>
    public static Amount Amount(this TableRow row, int column) =>
        row.Has(column) && Core.Amount.TryParse(row.Text(column), out var amount) && !amount.IsNegative
            ? amount
            : throw row.Error(column, $"\"{row.Text(column)}\" is not an amount");

    extension(Preferences)
    {
        public static void SetAmount(string key, Amount amount) => Preferences.SetString(key, amount.ToString());
    }
}
