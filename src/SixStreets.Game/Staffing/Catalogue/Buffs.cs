/*
 * Holds one street's multipliers and works them out from the skills of members at work.
 * OfAllStreets starts each street at 1 and multiplies in every effect that reaches it. Reading and
 * writing both go through Multiplier, which maps a BuffType to its field, so a new type needs a
 * field and a case there.
 */
namespace SixStreets.Game.Staffing;

/// <summary>The multipliers that street and village skills give one street; 1 is no change. Saved as they stand.</summary>
public sealed class Buffs
{
    public float Coins = 1, Materials = 1, Wood = 1, Stone = 1, Iron = 1, Gold = 1, LearningPoints = 1;
    public float SuccessRate = 1, ServeClientSpeed = 1, eventNeedTime = 1, SurrenderRate = 1, Health = 1;
    public float RepareHouseTime = 1, BadClientRate = 1;

    /// <summary>
    /// CubeDrop has no field and Multiplier would throw for it, so it is answered here as no
    /// change.
    /// </summary>
    public float this[BuffType type] => type == BuffType.CubeDrop ? 1 : Multiplier(type);

    /// <summary>The buffs of every street under these effects. Effects of one type on one street multiply.</summary>
    public static List<Buffs> OfAllStreets(IEnumerable<SkillEffect> effects)
    {
        // Select makes a separate object per street; one shared object would spread each effect to
        // them all. The place in the list is the street's index.
        List<Buffs> streets = [.. Enumerable.Range(0, WorldSize.Streets).Select(_ => new Buffs())];
        // Without this filter a CubeDrop effect would throw as soon as it reached a street.
        foreach (var effect in effects.Where(effect => effect.buffType != BuffType.CubeDrop))
        {
            for (int street = 0; street < streets.Count; street++)
            {
                // House skills reach no street, so they leave these figures alone; Staff.SelfBuff
                // handles them. The value is a percentage: effects of 20 and 10 on one type give
                // 1.2 × 1.1 = 1.32, not 1.3.
                if (effect.Reaches(street))
                    streets[street].Multiplier(effect.buffType) *= 1 + effect.skillValue / 100;
            }
        }
        return streets;
    }

    /// <summary>
    /// Returns the field itself, not its value, which is what lets OfAllStreets multiply in place.
    /// </summary>
    ref float Multiplier(BuffType type)
    {
        switch (type)
        {
            case BuffType.Coins: return ref Coins;
            case BuffType.Materials: return ref Materials;
            case BuffType.Wood: return ref Wood;
            case BuffType.Stone: return ref Stone;
            case BuffType.Iron: return ref Iron;
            case BuffType.Gold: return ref Gold;
            case BuffType.LearningPoints: return ref LearningPoints;
            case BuffType.SuccessRate: return ref SuccessRate;
            case BuffType.ServeClientSpeed: return ref ServeClientSpeed;
            case BuffType.eventNeedTime: return ref eventNeedTime;
            case BuffType.SurrenderRate: return ref SurrenderRate;
            case BuffType.Health: return ref Health;
            case BuffType.RepareHouseTime: return ref RepareHouseTime;
            case BuffType.BadClientRate: return ref BadClientRate;
            default: throw new ArgumentOutOfRangeException(nameof(type), type, "A street has no such multiplier.");
        }
    }
}
