namespace SixStreets.Game.Houses;

/// <summary>A village, with the term of its name.</summary>
public sealed record VillageData(int Id, string VillageName)
{
    /// <summary>What its houses earned together at the last recount.</summary>
    public HouseEarnPerSec Income { get; set; }

    public static VillageData FromRow(TableRow row) => new(row.Int(0), row.Text(1));
}
