/*
 * Scales upgrade prices by house level: HouseCatalogue picks the last tier whose level the house
 * has reached, and UpgradeCost multiplies its base and growth by the tier's factor for the
 * resource.
 */
namespace SixStreets.Game.Houses;

/// <summary>An upgrade-cost tier: the multipliers that apply from <paramref name="Level"/> on.</summary>
public sealed record BuildingLvUpGen(int Level, float Money, float Wood, float Stone, float Iron, float Gold)
{
    /// <summary>
    /// Any other resource gets 1, which leaves its price unscaled.
    /// </summary>
    public float this[ResourceCode code] => code switch
    {
        ResourceCode.Coins => Money,
        ResourceCode.Wood => Wood,
        ResourceCode.Stone => Stone,
        ResourceCode.Iron => Iron,
        ResourceCode.Gold => Gold,
        _ => 1,
    };

    public static BuildingLvUpGen FromRow(TableRow row) =>
        new(row.Int(0), row.Float(1), row.Float(2), row.Float(3), row.Float(4), row.Float(5));
}
