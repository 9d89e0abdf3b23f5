namespace SixStreets.Game.Progression;

/// <summary>The numbers stand in saves and in the table.</summary>
public enum AchievesAction
{
    BuildEstate = 0,
    Taps = 1,
    HireManager = 2,
    HireStaff = 3,
    UpgradeManager = 4,
    UpgradeEstate = 5,
    ReachLevel = 6,
}

/// <summary>One tier of an achievement, saved as it stands.</summary>
public sealed class Achieves
{
    public string Name = "";
    public AchievesAction Action;

    /// <summary>The count that completes it.</summary>
    public int Amount;
    public int Achieved;

    /// <summary>Only carried along in saves.</summary>
    public ulong Quantity;
    public bool IsCompleted;

    public static List<Achieves> LoadFromCsv() => [.. Table.Read("missions/achievements.csv").Select(row =>
        new Achieves { Name = row.Text(0), Action = row.Code<AchievesAction>(1), Amount = row.Int(2) })];
}
