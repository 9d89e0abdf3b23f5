namespace SixStreets.Game.Houses;

/// <summary>One street: its table row, and how popular it has become.</summary>
public sealed class FloorInfo
{
    public const int MaxStars = 5;

    /// <summary>The street's index + 1.</summary>
    public int level { get; init; }

    /// <summary>A term.</summary>
    public string name { get; init; } = "";

    public Amount unlockCoins { get; init; }

    /// <summary>The score at which the street has all its stars.</summary>
    public int scoreLim { get; init; } = 100;

    public int score { get; set; }

    public bool unlocked { get; set; }

    public static List<FloorInfo> LoadFromCSV() => Table.Read("houses/streets.csv").InIdOrder(FromRow);

    public static FloorInfo FromRow(TableRow row) =>
        new() { level = row.Int(0), name = row.Text(1), unlockCoins = row.Amount(4), scoreLim = row.Int(5) };

    public int GetStar() => scoreLim == 0 ? 0 : (int)Math.Clamp((long)score * MaxStars / scoreLim, 0, MaxStars);
}
