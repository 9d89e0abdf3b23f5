namespace SixStreets.Game.Houses;

/// <summary>One effect of a combo: <paramref name="coeffecient"/> is added to a multiplier that starts at 1.</summary>
public readonly record struct BuildingComboEffect(ComboEffectType type, float coeffecient);

/// <summary>The multipliers that a combo gives its street.</summary>
public sealed class BuildingComboBuffs
{
    public const int NoCombo = 999;

    /// <summary>What each multiplier counts for when combos are compared, by <see cref="ComboEffectType"/>.</summary>
    static readonly float[] weights = [70, 30, 40, 60, 80, 50, 2, 25, 7, 0, 10, 0, 0];

    public static readonly BuildingComboBuffs Neutral = new(NoCombo, []);

    readonly float[] multipliers = [.. weights.Select(_ => 1f)];

    public BuildingComboBuffs(int comboID, IEnumerable<BuildingComboEffect> effects)
    {
        this.comboID = comboID;
        foreach (var (type, coefficient) in effects)
        {
            if (Enum.IsDefined(type))
                multipliers[(int)type - 1] += coefficient;
            else
                Log.Error($"Combo {comboID} has an effect of the unknown type {type}");
        }
        buffVlaue = multipliers.Zip(weights, (multiplier, weight) => multiplier * weight).Sum();
    }

    public int comboID { get; }

    public bool isActiveBuff => comboID != NoCombo;

    /// <summary>The weighted sum of the multipliers: of a street's complete combos, the one with the highest acts.</summary>
    public float buffVlaue { get; }

    public float this[ComboEffectType type] => multipliers[(int)type - 1];

    /// <summary>The multiplier of something that houses earn.</summary>
    public float this[ResourceCode code] => this[code switch
    {
        ResourceCode.Coins => ComboEffectType.Coins,
        ResourceCode.Wood => ComboEffectType.Wood,
        ResourceCode.Stone => ComboEffectType.Stone,
        ResourceCode.Iron => ComboEffectType.Iron,
        ResourceCode.Gold => ComboEffectType.Gold,
        ResourceCode.LearningPoints => ComboEffectType.LearningPoints,
        _ => throw new ArgumentOutOfRangeException(nameof(code), code, "Houses do not earn this."),
    }];
}
