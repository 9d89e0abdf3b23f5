namespace SixStreets.Game.Houses;

/// <summary>What upgrades of a type cost in one resource: the base, times the coefficient once for every level.</summary>
public sealed record UpgradeCost(ResourceCode Code, decimal Base, float Coefficient)
{
    public static UpgradeCost FromCells(ResourceCode code, TableRow row, int column) =>
        row.Decimal(column) is var amount and not 0 ? new(code, amount, row.Float(column + 1)) : new(code, 0, 1);

    /// <summary>The price of leaving <paramref name="level"/>, rounded once so that what is shown is what is charged.</summary>
    public Reward At(int level, BuildingLvUpGen tier)
    {
        decimal growth = Saturating.ToDecimal(MathF.Pow(Coefficient, level));
        return new(Code, Amount.From(Saturating.Product(Base, growth, Saturating.ToDecimal(tier[Code]))));
    }
}
