using System.Globalization;

namespace SixStreets.Engine.Storage;

/// <summary>One row of a table. Columns count from 0; a cell that does not parse fails with file, row and column.</summary>
public sealed class TableRow(string file, int line, string[] header, string[] cells)
{
    /// <summary>The row's line in its file, as an editor numbers it.</summary>
    public int Line => line;

    public IReadOnlyList<string> Header => header;

    public int Count => cells.Length;

    /// <summary>Whether the row reaches this column and has something in it.</summary>
    public bool Has(int column) => column < cells.Length && cells[column].Length > 0;

    public string Text(int column) => column < cells.Length ? cells[column] : throw Error(column, "the cell is missing");

    public int Int(int column) => Number<int>(column, NumberStyles.Integer, "a whole number");

    public long Long(int column) => Number<long>(column, NumberStyles.Integer, "a whole number");

    public float Float(int column) => Number<float>(column, NumberStyles.Float, "a number");

    public T Number<T>(int column, NumberStyles style, string kind) where T : INumberBase<T> =>
        T.TryParse(Text(column), style, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value)
            ? value
            : throw Error(column, $"\"{cells[column]}\" is not {kind}");

    /// <summary>The exception to throw for a cell that breaks one of its table's own rules.</summary>
    public InvalidDataException Error(int column, string problem) =>
        new($"{file}, row {line}, column {column}{(column < header.Length ? $" ({header[column]})" : "")}: {problem}");
}
