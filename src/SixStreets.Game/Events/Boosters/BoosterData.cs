namespace SixStreets.Game.Events;

/// <summary>A booster that is fired from the bar and then cools down.</summary>
public sealed record BoosterData : Booster
{
    /// <summary>Multiplies the houses' coins by Special.</summary>
    public const int PartyTime = 1;

    /// <summary>Brings Special more customers to each street.</summary>
    public const int BigSales = 2;

    /// <summary>Pays Special coins at once.</summary>
    public const int GiftTime = 3;

    /// <summary>Makes fake customers pay.</summary>
    public const int KickFake = 4;

    /// <summary>Gives staff back Special percent of their health.</summary>
    public const int RestoreHealth = 5;

    public string ButtonName { get; init; } = "";

    /// <summary>Seconds that the effect lasts.</summary>
    public float InTime { get; init; }

    /// <summary>Seconds of cool-down.</summary>
    public float TimeReload { get; init; }

    /// <summary>Seconds that each level takes off the cool-down.</summary>
    public float TimeReloadCoefficient { get; init; }

    public Sprite? ButtonSprite => Picture(ButtonName);

    public static List<BoosterData> LoadFromCsv() => Table.Read("events/boosters.csv").InIdOrder(FromRow);

    public static BoosterData FromRow(TableRow row) => new()
    {
        Id = row.Int(0),
        Name = row.Text(1),
        Description = row.Text(2),
        IconName = row.Text(4),
        ButtonName = row.Text(5),
        Level = row.Int(6),
        LevelMax = row.Int(7),
        Pricetype = row.Code<ResourceCode>(8),
        Price = row.Amount(9),
        InTime = row.Float(10),
        TimeReload = row.Float(11),
        TimeReloadCoefficient = row.Float(12),
        Special = row.Decimal(13),
        PriceCoefficient = row.Float(14),
    };

    /// <summary>A copy of the table's record with the figures of a level; a negative one means the player's.</summary>
    public BoosterData AtLevel(int targetLevel = -1)
    {
        int level = targetLevel < 0 ? Level : targetLevel;
        var (inTime, special) = Id switch
        {
            PartyTime => (InTime + level, Special + 0.2m * level),
            BigSales => (InTime + level, Special + level),
            GiftTime => (InTime, Saturating.ToDecimal((float)Price.ToDouble() * level * 1.1f)),
            KickFake => (InTime, 0),
            RestoreHealth => (InTime, decimal.Truncate(Special) * level),
            _ => (0f, 0m),
        };
        return this with
        {
            InTime = inTime,
            Special = special,
            TimeReload = TimeReload - TimeReloadCoefficient * level,
            TimeReloadCoefficient = 0,
            Price = NextPrice,
            PriceCoefficient = 0,
        };
    }
}
