using System.Text.Json.Serialization;

namespace SixStreets.Game.Staffing;

/// <summary>A manager, who raises the revenue of every house or the speed of building. Saved as it stands.</summary>
public sealed class Manager
{
    public const int MaxLevel = 200;

    /// <summary>The place in the list of the one who speeds building.</summary>
    public const int BuilderIndex = 5;

    public string Name = "";

    [JsonIgnore]
    public Sprite? Sprite;
    public string JobTitle = "";
    public int RequireLevel;

    /// <summary>0 until hired.</summary>
    public int CurrentLevel;
    public ulong Price;

    /// <summary>Fractions: 0.05 is 5%.</summary>
    public float Revenue, RevenueCoefficient;
    public long lastHireTime;
    public bool areHired;

    public float Bonus => Revenue + RevenueCoefficient * CurrentLevel;

    public static List<Manager> LoadFromCsv() => Table.Read("staff/managers.csv", row => new Manager
    {
        Name = row.Text(0),
        Sprite = Sprites.Load(Staff.PortraitFolder + row.Text(1)),
        JobTitle = row.Text(2),
        RequireLevel = row.Int(3),
        Price = (ulong)row.Long(4),
        Revenue = row.Float(5),
        RevenueCoefficient = row.Float(6),
    });

    /// <summary>The builder's bonus, or the revenue factor, to which all but the last two add.</summary>
    /// <param name="bonuses">In list order; 0 for whoever is not hired.</param>
    public static float Coefficient(IReadOnlyList<float> bonuses, bool isBuilding) =>
        isBuilding ? bonuses[BuilderIndex] : 1 + bonuses.SkipLast(2).Sum();
}
