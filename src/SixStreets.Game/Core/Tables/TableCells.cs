using System.Globalization;

namespace SixStreets.Game.Core;

/// <summary>Checks and kinds of cell that many of the game's tables share.</summary>
public static class TableCells
{
    public static decimal Decimal(this TableRow row, int column) => row.Number<decimal>(column, NumberStyles.Float, "a number");

    /// <summary>Any whole number but 0 is true.</summary>
    public static bool Flag(this TableRow row, int column) => row.Int(column) != 0;

    /// <summary>A number that stands for a member of an enum, such as a <see cref="ResourceCode"/>.</summary>
    public static T Code<T>(this TableRow row, int column) where T : struct, Enum =>
        (T)Enum.ToObject(typeof(T), row.Int(column)) is var code && Enum.IsDefined(code)
            ? code
            : throw row.Error(column, $"{row.Text(column)} is not a known code");

    /// <summary>Makes a record of each row of a table whose ids must run 1, 2, 3, because id n is looked up at n − 1.</summary>
    public static List<T> InIdOrder<T>(this IEnumerable<TableRow> rows, Func<TableRow, T> parse, int idColumn = 0) =>
    [
        .. rows.Select((row, i) =>
            row.Int(idColumn) == i + 1 ? parse(row) : throw row.Error(idColumn, $"the id must be {i + 1}")),
    ];
}
