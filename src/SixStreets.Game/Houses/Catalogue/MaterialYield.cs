namespace SixStreets.Game.Houses;

/// <summary>How much of one material a type makes each second, before any multiplier.</summary>
public sealed record MaterialYield(ResourceCode Code, long Base, float Coefficient)
{
    public static MaterialYield FromCells(ResourceCode code, TableRow row, int column) =>
        new(code, row.Long(column), row.Float(column + 1));

    /// <summary>The step to level 2 adds the coefficient twice, every later step once.</summary>
    public decimal At(int level) => level <= 1 ? Base : Saturating.ToDecimal(Coefficient * level + Base);
}
