namespace SixStreets.Game.Progression;

/// <summary>A template from the table, or the copy of one that a random event has put on offer.</summary>
public sealed class SideMission : Mission
{
    public string Name { get; init; } = "";

    /// <summary>The rank from which it is offered.</summary>
    public int RequiredPopLevel { get; init; }

    /// <summary>Seconds that an offer runs; 0 for no limit.</summary>
    public float IsTimelimit { get; set; }

    /// <summary>A term.</summary>
    public string Description { get; set; } = "";

    public static SideMission FromRow(TableRow row) => new()
    {
        id = row.Int(0),
        Name = row.Text(1),
        RequiredPopLevel = row.Int(2),
        IsTimelimit = row.Float(3),
        Description = row.Text(4),
        Conditions = ReadConditions(row, 6),
        Rewards = row.Rewards(9),
        PomoraRewards = Doubled(row.Rewards(9)),
        IsCompleted = row.Flag(11),
    };

    /// <summary>A copy whose progress and rewards are its own.</summary>
    public SideMission Copy() => new()
    {
        id = id,
        Name = Name,
        RequiredPopLevel = RequiredPopLevel,
        IsTimelimit = IsTimelimit,
        Description = Description,
        Conditions = [.. Conditions.Select(condition => condition.Copy())],
        Rewards = Rewards,
        PomoraRewards = PomoraRewards,
        IsCompleted = IsCompleted,
    };
}
