using System.Globalization;

namespace SixStreets.Game.Staffing;

/// <summary>One member of a pool. Its weight includes those of the entries before it in its rarity.</summary>
public sealed record StaffGachaInfo(int StaffId, int Rare, int Weight);

/// <summary>Who can be drawn: first a rarity by its chance, then a member of it by weight.</summary>
public sealed class GachaPool
{
    const int IdColumn = 1, WeightColumn = 3, RarityColumn = 5, CommonestColumn = 6;

    readonly List<int> thresholds = [];
    readonly List<StaffGachaInfo>[] groups =
        [.. Enumerable.Range(0, Staff.HighestRarity).Select(_ => new List<StaffGachaInfo>())];

    /// <summary>Refuses tables with which a draw could find nobody.</summary>
    /// <param name="chances">This pool's row of the table of chances.</param>
    public GachaPool(IEnumerable<TableRow> entries, TableRow chances, int rosterSize)
    {
        foreach (var row in entries)
            Add(row, rosterSize);
        foreach (var (index, group) in groups.Index())
        {
            int column = CommonestColumn - index;
            thresholds.Add(thresholds.LastOrDefault() + NumberBefore('%', chances, column));
            if (group is [] or [.., { Weight: < 2 }])
                throw chances.Error(column, $"the pool's members of rarity {index + 1} must weigh 2 or more in all");
        }
        if (thresholds[^1] < 100)
            throw chances.Error(CommonestColumn, "the chances add up to less than 100%");
    }

    public IEnumerable<StaffGachaInfo> Entries => groups.SelectMany(group => group);

    public static (GachaPool Lollipop, GachaPool Free) Load(int rosterSize) =>
        Table.Read("staff/pool-chances.csv") is [var lollipop, var free, ..]
            ? (new(Table.Read("staff/pool-lollipop.csv"), lollipop, rosterSize),
                new(Table.Read("staff/pool-free.csv"), free, rosterSize))
            : throw new InvalidDataException("staff/pool-chances.csv needs a row for each of the two pools.");

    /// <summary>A staff id. Both rolls start at 1 and stop short of their top.</summary>
    public int Draw(Random random)
    {
        int roll = random.Range(1, 100);
        var group = groups[thresholds.FindIndex(threshold => roll < threshold)];
        int pick = random.Range(1, group[^1].Weight);
        return group.First(entry => pick < entry.Weight).StaffId;
    }

    void Add(TableRow row, int rosterSize)
    {
        int id = row.Int(IdColumn), weight = row.Int(WeightColumn), rarity = NumberBefore('S', row, RarityColumn);
        if (id < 1 || id > rosterSize)
            throw row.Error(IdColumn, $"there is no member of staff {id}");
        if (weight < 0)
            throw row.Error(WeightColumn, "a weight cannot be negative");
        var group = groups.ElementAtOrDefault(rarity - 1) ?? throw row.Error(RarityColumn, "a rarity is 1S to 5S");
        group.Add(new(id, rarity, (group.LastOrDefault()?.Weight ?? 0) + weight));
    }

    static int NumberBefore(char unit, TableRow row, int column) =>
        int.TryParse(row.Text(column).Split(unit)[0].Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw row.Error(column, $"\"{row.Text(column)}\" is not a whole number followed by {unit}");
}
