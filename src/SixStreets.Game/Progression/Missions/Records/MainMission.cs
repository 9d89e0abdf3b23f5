namespace SixStreets.Game.Progression;

/// <summary>A link of the main chain. One is open at a time, and its number unlocks the game's features.</summary>
public sealed class MainMission : Mission
{
    public string Name { get; init; } = "";

    /// <summary>A term.</summary>
    public string Description { get; set; } = "";

    /// <summary>Paid. Seen only in the moment before the chain moves on, and for good on the last mission.</summary>
    public bool IsClaimed { get; set; }

    public static MainMission FromRow(TableRow row) => new()
    {
        id = row.Int(0),
        Name = row.Text(1),
        Description = row.Text(2),
        Conditions = ReadConditions(row, 4),
        Rewards = row.Rewards(7),
        PomoraRewards = Doubled(row.Rewards(7)),
        IsCompleted = row.Flag(9),
    };
}
