namespace SixStreets.Game.Core;

/// <summary>Who was tapped for a reward.</summary>
public enum TapTarget { Customer, BearGod }

/// <summary>How lucky a tap on a customer was, and how its reward is written.</summary>
public sealed record CriticalHit(decimal Multiplier, float FontSize, Color Colour, Color Outline)
{
    public static readonly CriticalHit None = new(1, 40, Color.White, Color.Hex(0x353535));
    public static readonly CriticalHit Good = new(1.5m, 60, Color.Hex(0xAFFC76), Color.Hex(0x0D3C0C));
    public static readonly CriticalHit Great = new(2.5m, 100, Color.Hex(0xFFF47B), Color.Hex(0x3D1B10));

    public TextStyle Style => new(FontSize, Colour) { Outline = FontSize / 9, OutlineColor = Outline };

    /// <param name="roll">From 1 to 100.</param>
    public static CriticalHit Of(int roll) => roll < 70 ? None : roll < 95 ? Good : Great;
}

/// <summary>What a tap pays, given the player's rank, the tap booster's percentage and the global multiplier.</summary>
public readonly record struct TapRewards(int Rank, decimal BoosterPercent, int Multiplier)
{
    public (Amount Amount, CriticalHit Hit) OfCustomer(decimal baseValue, Random random)
    {
        decimal rise = 1 + random.Range(1, 11) * 0.01m;
        var hit = CriticalHit.Of(random.Range(1, 101));
        return (Boosted(baseValue, Rank * 0.1 + 1).Times(rise * hit.Multiplier), hit);
    }

    public Amount OfBear(decimal baseValue, float callBonus) =>
        new(new BigInteger((float)Boosted(baseValue, Math.Pow(1.05f, Rank) * 10 * Rank).Value * callBonus));

    Amount Boosted(decimal baseValue, double rankFactor)
    {
        decimal value = Saturating.Product(baseValue, Saturating.ToDecimal(rankFactor), 1 + BoosterPercent * 0.01m);
        return Amount.From(value, Rounding.Down) * Multiplier;
    }
}
