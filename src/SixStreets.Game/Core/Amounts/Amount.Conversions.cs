using System.Globalization;
using System.Text.RegularExpressions;

namespace SixStreets.Game.Core;

public readonly partial record struct Amount
{
    /// <summary>Reads decimal digits. The empty text is zero, and a fraction is rounded with halves away from zero.</summary>
    public static bool TryParse(string? text, out Amount amount) => TryParse(text, Rounding.Nearest, out amount);

    public static Amount Parse(string text) =>
        TryParse(text, out var amount) ? amount : throw new FormatException($"\"{text}\" is not an amount");

    /// <summary>For stored text, where damage must not stop the game.</summary>
    public static Amount ParseOrZero(string? text) => TryParse(text, out var amount) ? amount : Zero;

    public static Amount From(decimal value, Rounding rounding = Rounding.Nearest) => ((Amount)1).Times(value, rounding);

    /// <summary>
    /// Takes the number as it prints, so that 1e23 is a one and 23 zeros. Infinity becomes the largest double, so that a price
    /// which overflowed stays out of reach; not-a-number is zero.
    /// </summary>
    public static Amount From(double value, Rounding rounding = Rounding.Nearest)
    {
        string text = Math.Clamp(value, double.MinValue, double.MaxValue).ToString(CultureInfo.InvariantCulture);
        return TryParse(text, rounding, out var amount) ? amount : Zero;
    }

    /// <summary>The exact product, rounded once.</summary>
    public Amount Times(decimal factor, Rounding rounding = Rounding.Nearest)
    {
        string digits = factor.ToString(CultureInfo.InvariantCulture).Replace(".", "");
        return Shift(Value * BigInteger.Parse(digits, CultureInfo.InvariantCulture), -factor.Scale, rounding);
    }

    /// <summary>Stops at the limits of the type, like the other narrowing conversions.</summary>
    public long ToLong() => long.CreateSaturating(Value);

    public int ToInt() => int.CreateSaturating(Value);

    public decimal ToDecimal() => decimal.CreateSaturating(Value);

    public double ToDouble() => (double)Value;

    /// <summary>How much of a goal this is, from 0 to 1, for a progress bar. A goal of nothing is reached.</summary>
    public float ShareOf(Amount goal) => this >= goal ? 1 : this <= 0 ? 0 : (float)(ToDouble() / goal.ToDouble());

    public static bool TryParse(string? text, Rounding rounding, out Amount amount)
    {
        amount = Zero;
        if (string.IsNullOrWhiteSpace(text))
            return text != null;
        if (Number().Match(text) is not { Success: true, Groups: var parts })
            return false;

        string fraction = parts["fraction"].Value;
        int exponent = parts["exponent"].Success ? int.Parse(parts["exponent"].Value, CultureInfo.InvariantCulture) : 0;
        var digits = BigInteger.Parse(parts["whole"].Value + fraction, CultureInfo.InvariantCulture);
        amount = Shift(digits, exponent - fraction.Length, rounding);
        return true;
    }

    static Amount Shift(BigInteger digits, int powerOfTen, Rounding rounding)
    {
        var scale = BigInteger.Pow(10, Math.Abs(powerOfTen));
        if (powerOfTen >= 0)
            return new(digits * scale);

        var (whole, rest) = BigInteger.DivRem(digits, scale);
        int againstHalf = (BigInteger.Abs(rest) * 2).CompareTo(scale);
        bool away = rounding switch
        {
            Rounding.Nearest => againstHalf >= 0,
            Rounding.NearestEven => againstHalf > 0 || (againstHalf == 0 && !whole.IsEven),
            Rounding.Up => !rest.IsZero,
            _ => false,
        };
        return new(away ? whole + digits.Sign : whole);
    }

    [GeneratedRegex(@"^\s*(?<whole>[-+]?[0-9]+)(\.(?<fraction>[0-9]*))?([eE](?<exponent>[-+]?[0-9]{1,3}))?\s*$")]
    private static partial Regex Number();
}
