namespace SixStreets.Game.Staffing;

/// <summary>A team of members that pays three rewards: for hiring them all, and for training them all to two levels.</summary>
public sealed record Combination(
    int id, string Name, string Description, IReadOnlyList<int> StaffIds, IReadOnlyList<Reward> Rewards)
{
    public const int Stages = 3;

    /// <summary>How many rewards have been claimed.</summary>
    public int CollectedState { get; set; }

    /// <summary>Null once all are claimed.</summary>
    public Reward? NextReward => CollectedState < Stages ? Rewards[CollectedState] : null;

    public string ConditionTerm => CollectedState switch
    {
        0 => "COLLECTIONS_CONDITION_1",
        1 => "COLLECTIONS_CONDITION_2",
        _ => "COLLECTIONS_CONDITION_3",
    };

    public static List<Combination> LoadFromCsv() => Table.Read("staff/combinations.csv").InIdOrder(FromRow);

    public static Combination FromRow(TableRow row) =>
        new(row.Int(0), row.Text(1), row.Text(2), MembersIn(row, 3), RewardsIn(row, 4)) { CollectedState = row.Int(5) };

    public bool IsMetBy(Staff member) => CollectedState switch
    {
        0 => member.areHired,
        1 => member.CurrentLevel >= 50,
        2 => member.CurrentLevel >= 85,
        _ => true,
    };

    public bool IsReady(IReadOnlyList<Staff> roster) => NextReward != null && StaffIds.All(member => IsMetBy(roster[member - 1]));

    static int[] MembersIn(TableRow row, int column) =>
        [.. row.Text(column).Split(';')
            .Select(text => int.TryParse(text, out int id) ? id : throw row.Error(column, $"\"{text}\" is no id"))];

    /// <summary>Written "1;5000,2;10,7;300", unlike the game's other rewards.</summary>
    static List<Reward> RewardsIn(TableRow row, int column) =>
        Reward.ParseAll(row.Text(column).Replace(';', '_').Replace(',', ';')) is { Count: Stages } rewards
            ? rewards
            : throw row.Error(column, "a combination has exactly three rewards");
}
