namespace SixStreets.Game.Progression;

static class TutorTable
{
    /// <summary>
    /// Gathers the rows of a story or a direct. A row opens a new record when its id is above the number of records so far,
    /// so the ids must run 1, 2, 3 without a gap.
    /// </summary>
    public static List<List<TableRow>> Records(IEnumerable<TableRow> rows)
    {
        List<List<TableRow>> records = [];
        foreach (var row in rows)
        {
            if (row.Int(0) > records.Count)
                records.Add([]);
            (records.LastOrDefault() ?? throw row.Error(0, "the ids start at 1")).Add(row);
        }
        return records;
    }
}
