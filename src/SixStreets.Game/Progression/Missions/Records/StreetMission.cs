namespace SixStreets.Game.Progression;

/// <summary>What a street must achieve before the next one opens. Its free and pass rewards are claimed separately.</summary>
public sealed class StreetMission : Mission
{
    /// <summary>The street's index.</summary>
    public int floor => id - 1;

    public int VillageIndex { get; init; }

    /// <summary>A term.</summary>
    public string streetName { get; set; } = "";

    public bool rewardGet { get; set; }

    public bool pomoraRewardGet { get; set; }

    public static StreetMission FromRow(TableRow row) => new()
    {
        id = row.Int(0),
        VillageIndex = row.Int(1),
        streetName = row.Text(2),
        Conditions = ReadConditions(row, 4),
        Rewards = row.Rewards(7),
        PomoraRewards = row.Rewards(8),
        IsCompleted = row.Flag(9),
    };

    /// <summary>Whether nothing is left to claim.</summary>
    public bool IsRewardTaken(bool hasPass) => rewardGet && (pomoraRewardGet || !hasPass);
}
