namespace SixStreets.Game.Events;

/// <summary>A booster that is always in force.</summary>
public sealed record PassiveBoosterData : Booster
{
    /// <summary>Adds Special percentage points to the mini game's chance of a lollipop block.</summary>
    public const int LollipopChance = 1;

    /// <summary>Is never shown, and limits nothing.</summary>
    public const int MaxOfflineReward = 2;

    /// <summary>Adds Special to the damage of a tap on a monster.</summary>
    public const int TapDamage = 3;

    /// <summary>Adds Special percent to the houses' coins and materials.</summary>
    public const int Income = 4;

    /// <summary>Adds Special percent to what a tapped customer or the bear pays.</summary>
    public const int TapReward = 5;

    /// <summary>How the effect grows with the level.</summary>
    public float SpecialCoefficient { get; init; }

    /// <summary>A copy's percentage as a multiplier: 50 gives 1.5.</summary>
    public decimal Multiplier => 1 + Special * 0.01m;

    public static List<PassiveBoosterData> LoadFromCsv() => Table.Read("events/passive-boosters.csv").InIdOrder(FromRow);

    public static PassiveBoosterData FromRow(TableRow row) => new()
    {
        Id = row.Int(0),
        Name = row.Text(1),
        Description = row.Text(2),
        IconName = row.Text(4),
        Level = row.Int(5),
        LevelMax = row.Int(6),
        Pricetype = row.Code<ResourceCode>(7),
        Price = row.Amount(8),
        PriceCoefficient = row.Float(9),
        Special = row.Decimal(10),
        SpecialCoefficient = row.Float(11),
    };

    /// <summary>A copy of the table's record with the figures of a level; a negative one means the player's.</summary>
    public PassiveBoosterData AtLevel(int targetLevel = -1)
    {
        int level = targetLevel < 0 ? Level : targetLevel;
        decimal growth = Saturating.ToDecimal(SpecialCoefficient);
        decimal special = Id switch
        {
            LollipopChance => Special + growth * (level - 1),
            MaxOfflineReward => Saturating.Product(Special, Saturating.ToDecimal(Math.Pow((double)growth, level))),
            9 => Special + growth * level,
            >= 3 and <= 10 => Special * growth * level,
            _ => 0,
        };
        return this with { Special = special, Price = NextPrice, PriceCoefficient = 0 };
    }
}
