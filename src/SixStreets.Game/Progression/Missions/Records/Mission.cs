namespace SixStreets.Game.Progression;

/// <summary>What main, street and side missions have in common.</summary>
public abstract class Mission
{
    public const int MostConditions = 3;

    /// <summary>From 1, in table order.</summary>
    public int id { get; init; }

    public IReadOnlyList<Condition> Conditions { get; set; } = [];

    public IReadOnlyList<Reward> Rewards { get; set; } = [];

    /// <summary>The rewards for a holder of the pass.</summary>
    public IReadOnlyList<Reward> PomoraRewards { get; set; } = [];

    /// <summary>Once set it stays, even if a value drops again.</summary>
    public bool IsCompleted { get; set; }

    public bool AllConditionsMet => Conditions.All(condition => condition.IsMet);

    /// <summary>From 0 to 1, with no condition counting for more than its target.</summary>
    public decimal Progress
    {
        get
        {
            decimal total = Conditions.Sum(condition => condition.targetValue.ToDecimal());
            decimal done = Conditions.Sum(condition => Amount.Min(condition.Achieved, condition.targetValue).ToDecimal());
            return total == 0 ? 1 : done / total;
        }
    }

    public IReadOnlyList<Reward> RewardsFor(bool pass) => pass ? PomoraRewards : Rewards;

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
