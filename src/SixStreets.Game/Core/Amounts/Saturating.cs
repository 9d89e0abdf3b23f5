namespace SixStreets.Game.Core;

/// <summary>Decimal arithmetic for costs and yields, which stops at the largest value where it would overflow.</summary>
public static class Saturating
{
    /// <summary>The nearest number of seven significant digits.</summary>
    public static decimal ToDecimal(float value) => decimal.CreateSaturating(value);

    public static decimal ToDecimal(double value) => decimal.CreateSaturating(value);

    /// <summary>The product of factors that are not negative.</summary>
    public static decimal Product(params ReadOnlySpan<decimal> factors)
    {
        decimal product = 1;
        foreach (decimal factor in factors)
            product = (double)product * (double)factor < 7.9e28 ? product * factor : decimal.MaxValue;
        return product;
    }
}
