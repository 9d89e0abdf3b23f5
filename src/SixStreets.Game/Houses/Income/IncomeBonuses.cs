namespace SixStreets.Game.Houses;

/// <summary>Everything that multiplies one house's yields, but for the global buffs, which the time away does not get.</summary>
public sealed record IncomeBonuses
{
    /// <summary>The coin booster's factor. Materials do not get it.</summary>
    public decimal BoosterBill { get; init; } = 1;

    /// <summary>The passive income booster, in percent.</summary>
    public decimal PassivePercent { get; init; }

    /// <summary>What staff skills give the house's street.</summary>
    public Buffs StreetSkills { get; init; } = new();

    /// <summary>The factor that the house's own staff member brings.</summary>
    public Func<BuffType, float> OwnStaff { get; init; } = _ => 1;

    public BuildingComboBuffs Combo { get; init; } = BuildingComboBuffs.Neutral;

    /// <summary>These come from the staff member alone, and nothing multiplies them.</summary>
    public float LearningPoints { get; init; }

    /// <summary>The skill that acts on something that houses earn.</summary>
    public static BuffType SkillOf(ResourceCode code) => code switch
    {
        ResourceCode.Coins => BuffType.Coins,
        ResourceCode.Wood => BuffType.Wood,
        ResourceCode.Stone => BuffType.Stone,
        ResourceCode.Iron => BuffType.Iron,
        ResourceCode.Gold => BuffType.Gold,
        ResourceCode.LearningPoints => BuffType.LearningPoints,
        _ => throw new ArgumentOutOfRangeException(nameof(code), code, "Houses do not earn this."),
    };

    /// <summary>Fractions are cut once, from each finished product.</summary>
    public HouseEarnPerSec ApplyTo(Func<ResourceCode, decimal> baseYield) => HouseEarnPerSec.From(code => Amount.From(
        code == ResourceCode.LearningPoints ? Exact(LearningPoints) : Multiply(code, baseYield(code)), Rounding.Down));

    static decimal Exact(float factor) => Saturating.ToDecimal(Math.Max(factor, 0));

    decimal Multiply(ResourceCode code, decimal yield) => Saturating.Product(
        yield,
        code == ResourceCode.Coins ? Exact((float)BoosterBill) : 1,
        Exact(StreetSkills[SkillOf(code)]),
        Exact(OwnStaff(SkillOf(code))),
        1 + PassivePercent / 100,
        // Effects that cancel out must not silence a street.
        Combo[code] == 0 ? 1 : Exact(Combo[code]));
}
