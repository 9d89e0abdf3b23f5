namespace SixStreets.Game.Events;

/// <summary>How the top bar shows a buff. An instant-serve buff also keeps its time while the game is closed.</summary>
public enum GobalBuffType { None = 0, Income = 1, InstantServe = 2 }

/// <summary>The button on a buff's card. Any other number in the table means no button.</summary>
public enum BuffOffer { Shop = 0, Ad = 1 }

/// <summary>A buff on all income: a row of the catalogue or, as a copy, a buff in use.</summary>
public sealed class GobalBuff
{
    public const string IconFolder = "Textures/New UI 2.0/Booster Panel/";

    /// <summary>The <see cref="timeLeft"/> of a buff that never ends.</summary>
    public const float Permanent = -1;

    public const int PasserByStaffId = 4, PasserByIncomeId = 23;

    /// <summary>The two buffs that come with the pass.</summary>
    public static IReadOnlyList<int> PassIds { get; } = [24, 25];

    /// <summary>From 1, in table order.</summary>
    public int id { get; init; }

    public GobalBuffType type { get; init; }

    /// <summary>What it adds to the global multiplier.</summary>
    public float coefficient { get; init; }

    /// <summary>Seconds: the whole duration in the catalogue, what remains in use.</summary>
    public float timeLeft { get; set; }

    /// <summary>One buff of a group is in use at a time; a second only lengthens it.</summary>
    public int stackableGen { get; init; }

    public string upperPartIcon { get; init; } = "";

    public BuffOffer isAds { get; init; }

    /// <summary>Whether the buff page offers it.</summary>
    public bool isSelling { get; init; } = true;

    /// <summary>A term.</summary>
    public string I2Name { get; init; } = "";

    public bool IsPermanent => timeLeft == Permanent;

    /// <summary>Groups 9 and 10 are kept for the pass.</summary>
    public bool ComesWithPass => stackableGen is 9 or 10;

    public bool IsRunning => IsPermanent || timeLeft > 0;

    public Sprite? Icon => upperPartIcon == "" ? null : Sprites.Load(IconFolder + upperPartIcon);

    public static List<GobalBuff> LoadCsv() => FromRows(Table.Read("events/buffs.csv"));

    /// <summary>Saves name buffs by position, so a bad row is logged and keeps its place as a buff that does nothing.</summary>
    public static List<GobalBuff> FromRows(IEnumerable<TableRow> rows) => [.. rows.Select((row, position) =>
    {
        try
        {
            return FromRow(row);
        }
        catch (InvalidDataException problem)
        {
            Log.Error(problem.Message);
            return new GobalBuff { id = position + 1, isSelling = false };
        }
    })];

    public GobalBuff Copy() => (GobalBuff)MemberwiseClone();

    /// <summary>The global multiplier once this buff has started. The first buff replaces the 1; further ones add up.</summary>
    public int MultiplierWith(int multiplier) => Math.Max((int)(multiplier == 1 ? coefficient : multiplier + coefficient), 1);

    /// <summary>The global multiplier once this buff has ended.</summary>
    public int MultiplierWithout(int multiplier) => Math.Max((int)(multiplier - coefficient), 1);

    static GobalBuff FromRow(TableRow row) => new()
    {
        id = row.Int(0),
        type = (GobalBuffType)row.Int(1),
        coefficient = row.Float(2),
        timeLeft = row.Float(3),
        stackableGen = row.Int(4),
        upperPartIcon = row.Text(5),
        isAds = (BuffOffer)row.Int(6),
        isSelling = row.Flag(7),
        I2Name = row.Text(8),
    };
}
