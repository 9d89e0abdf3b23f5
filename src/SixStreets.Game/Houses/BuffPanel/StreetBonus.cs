namespace SixStreets.Game.Houses;

/// <summary>What staff skills and the combo give a street, as its buff panel tells it.</summary>
public sealed record StreetBonus(Buffs Skills, BuildingComboBuffs Combo)
{
    /// <summary>A resource gets its icon when its multiplier is above this.</summary>
    const float ShowIconIndicator = 1;

    public IEnumerable<ResourceCode> Raised =>
        HouseEarnPerSec.Codes.Where(code => SkillOn(code) * Combo[code] > ShowIconIndicator);

    /// <summary>Null without a bonus. The two are added here, which is easier to follow, though income multiplies them.</summary>
    public int? Percent(ResourceCode code) =>
        SkillOn(code) - 1 + Combo[code] is > 1 and var sum ? (int)MathF.Round((sum - 1) * 100) : null;

    float SkillOn(ResourceCode code) => Skills[IncomeBonuses.SkillOf(code)];
}
