using nietras.SeparatedValues;

namespace SixStreets.Engine.Storage;

/// <summary>The one reader of CSV tables: the header is skipped, blank lines are ignored, every other row is read.</summary>
public static class Table
{
    /// <summary>Reads a table under data/, such as "houses/buildings.csv", making one record of each row.</summary>
    public static List<T> Read<T>(string name, Func<TableRow, T> parse) => [.. Read(name).Select(parse)];

    /// <summary>Reads a table under data/, or at an absolute path.</summary>
    public static List<TableRow> Read(string name)
    {
        string path = Path.Combine(Content.Data, name);
        string shown = Path.GetRelativePath(Content.Root, path);
        return File.Exists(path)
            ? Parse(shown, File.ReadAllText(path))
            : throw new InvalidDataException($"{shown}: no such table");
    }

    /// <summary>Splits a table's text; <paramref name="file"/> only names it in errors.</summary>
    public static List<TableRow> Parse(string file, string text)
    {
        if (!text.EndsWith('\n'))
            throw new InvalidDataException($"{file}: the last line does not end in a newline");

        var options = new SepReaderOptions(new Sep(',')) { HasHeader = false, Unescape = true, DisableColCountCheck = true };
        using var reader = options.FromText(text);
        string[]? header = null;
        List<TableRow> rows = [];
        foreach (var line in reader)
        {
            if (line.Span.IsWhiteSpace())
                continue;
            var cells = new string[line.ColCount];
            for (int i = 0; i < cells.Length; i++)
                cells[i] = line[i].ToString();

            if (header == null)
                header = cells;
            else
                rows.Add(new TableRow(file, line.LineNumberFrom, header, cells));
        }
        return rows;
    }
}
