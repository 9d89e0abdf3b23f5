namespace SixStreets.Game.Street;

/// <summary>One row of the monster table. Its place in the table also chooses its rig.</summary>
public sealed record MonsterData(int Id, string Name, string Description, string VillageType, int MosterHP, int MosterAP)
{
    public static List<MonsterData> LoadFromCsv() => Table.Read("street/monsters.csv", row =>
        new MonsterData(row.Int(0), row.Text(1), row.Text(2), row.Text(3), row.Int(4), row.Int(5)));

    /// <summary>0 for a player who has no stars yet.</summary>
    public int HealthAt(int stars) => MosterHP * stars;

    public int AttackAt(int stars) => (int)(MosterAP * (stars * 0.5f + 1));
}
