using System.Globalization;
using System.Text.Json.Serialization;

namespace SixStreets.Game.Core;

/// <summary>
/// A whole number of any size: a balance, a price, an income. It is stored as its decimal digits (<see cref="ToString"/>)
/// and shown in short form (<see cref="Display"/>). Integers convert by themselves; a fraction must say how it rounds.
/// </summary>
[JsonConverter(typeof(AmountJsonConverter))]
public readonly partial record struct Amount(BigInteger Value) : IComparable<Amount>
{
    public static Amount Zero => default;

    public bool IsZero => Value.IsZero;

    public bool IsNegative => Value.Sign < 0;

    /// <summary>What the player sees, such as "12.34K".</summary>
    public string Display => AmountText.StringToCurrentcy(this);

    public static Amount Min(Amount a, Amount b) => a < b ? a : b;

    public static Amount Max(Amount a, Amount b) => a > b ? a : b;

    public int CompareTo(Amount other) => Value.CompareTo(other.Value);

    public override string ToString() => Value.ToString(CultureInfo.InvariantCulture);

    public static implicit operator Amount(int value) => new(value);

    public static implicit operator Amount(long value) => new(value);

    public static implicit operator Amount(ulong value) => new(value);

    public static Amount operator +(Amount a, Amount b) => new(a.Value + b.Value);

    /// <summary>May go below zero; the wallet checks before it pays.</summary>
    public static Amount operator -(Amount a, Amount b) => new(a.Value - b.Value);

    public static Amount operator *(Amount a, Amount b) => new(a.Value * b.Value);

    /// <summary>The fraction is cut.</summary>
    public static Amount operator /(Amount a, Amount b) => new(a.Value / b.Value);

    public static bool operator <(Amount a, Amount b) => a.Value < b.Value;

    public static bool operator >(Amount a, Amount b) => a.Value > b.Value;

    public static bool operator <=(Amount a, Amount b) => a.Value <= b.Value;

    public static bool operator >=(Amount a, Amount b) => a.Value >= b.Value;
}
