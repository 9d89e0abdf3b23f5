namespace SixStreets.Game.Staffing;

public sealed partial class Staff
{
    /// <summary>A copy that is not away on an expedition.</summary>
    public Staff Copy()
    {
        var copy = (Staff)MemberwiseClone();
        copy.isAdventure = NoVillage;
        return copy;
    }

    /// <summary>A copy of the roster's record with the figures of a level. Never scale a copy: it would grow twice.</summary>
    public Staff AtLevel(int level)
    {
        var copy = Copy();
        copy.CurrentLevel = level;
        copy.Health += Growth(HealthCoefficient, level);
        copy.AttackDamage += Growth(AttackDamageCoefficient, level);
        copy.AttackTimes += Growth(AttackTimesCoefficient, level);
        copy.LearningPoint += Growth(LearningPointCoefficient, level);
        copy.Material += Growth(MaterialCoefficient, level);
        copy.BaseSuccessrate = Math.Min(BaseSuccessrate + Growth(SuccessrateCoefficient, level), 100);
        copy.SkillValueA += Growth(SkillValueACoefficient, SkillLevel);
        copy.CoinsExtra += Growth(CoinsCoefficient, level);
        copy.WoodExtra = (int)(WoodExtra + Growth(WoodCoefficient, level));
        copy.StoneExtra = (int)(StoneExtra + Growth(StoneCofficien, level));
        copy.IronExtra = (int)(IronExtra + Growth(IronCoefficien, level));
        copy.GoldExtra = (int)(GoldExtra + Growth(GoldCoefficien, level));
        return copy;
    }

    /// <summary>The price of the next level.</summary>
    public (Amount Coins, Amount LearningPoints) UpgradeNeed() =>
        (Cost(UpGradePrice, UpGradePriceCoefficient), Cost(UpGradeLP, UpGradeLPCoefficient));

    /// <summary>The member's bonus on a resource, in percent; 0 for what is no resource.</summary>
    public float ExtraOf(BuffType type) => type switch
    {
        BuffType.Coins => CoinsExtra,
        BuffType.Wood => WoodExtra,
        BuffType.Stone => StoneExtra,
        BuffType.Iron => IronExtra,
        BuffType.Gold => GoldExtra,
        _ => 0,
    };

    /// <summary>The multiplier that a scaled copy, whose skill is <paramref name="skill"/>, brings to its own house.</summary>
    public float SelfBuff(Skill skill, BuffType type, bool isReduceTime)
    {
        float bonus = 1 + ExtraOf(type) / 100;
        if (skill.SkillArea != SkillArea.House || skill.BuffType != type)
            return bonus;
        return isReduceTime ? Math.Max(1 - SkillValueA / 100, 0) : (1 + SkillValueA / 100) * bonus;
    }

    /// <summary>What a level adds to a figure.</summary>
    public static int Growth(float coefficient, int level) => level < 2 ? 0 : (int)(coefficient * level);

    Amount Cost(Amount basis, float factor) =>
        Amount.From((float)(basis + 1).ToDouble() * MathF.Pow(factor, CurrentLevel - 1), Rounding.Down);
}
