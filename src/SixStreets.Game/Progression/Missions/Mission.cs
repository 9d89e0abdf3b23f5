namespace SixStreets.Game.Progression;

/// <summary>What main, street and side missions have in common.</summary>
public abstract class Mission
{
    const int MostConditions = 3;

    /// <summary>From 1, in table order.</summary>
    public int id { get; init; }

    public IReadOnlyList<Condition> Conditions { get; init; } = [];

    public IReadOnlyList<Reward> Rewards { get; set; } = [];

    /// <summary>The rewards for a holder of the pass.</summary>
    public IReadOnlyList<Reward> PomoraRewards { get; set; } = [];

    /// <summary>Once set it stays, even if a value drops again.</summary>
    public bool IsCompleted { get; set; }

    public bool AllConditionsMet => Conditions.All(condition => condition.IsMet);

    protected static List<Condition> ReadConditions(TableRow row, int firstColumn)
    {
        List<Condition> conditions = [];
        for (int column = firstColumn; column < firstColumn + MostConditions; column++)
        {
            if (Condition.FromCell(row, column, conditions.Count) is { } condition)
                conditions.Add(condition);
        }
        return conditions;
    }

    protected static List<Reward> Doubled(IEnumerable<Reward> rewards) =>
        [.. rewards.Select(reward => reward with { Amount = reward.Amount * 2 })];
}
