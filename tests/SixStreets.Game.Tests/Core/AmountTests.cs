/*
 * Pins down how amounts are shown, rounded, calculated and parsed, each by worked values.
 */
namespace SixStreets.Game.Tests.Core;

public sealed class AmountTests
{
    /// <summary>
    /// Decimals are cut, not rounded, so 1999 gives 1.99K, but 999.5 counts as 1000. From 1e27 the
    /// suffix moves on a letter for each three zeros. One letter between d and x is left out, or x
    /// would come at 1e96. After z come aa to zz, and from there the number itself grows.
    /// </summary>
    [Theory]
    [InlineData("", "0")]
    [InlineData("000", "0")]
    [InlineData("999", "999")]
    [InlineData("999.5", "1K")]
    [InlineData("1005", "1K")]
    [InlineData("1050", "1.05K")]
    [InlineData("1500", "1.5K")]
    [InlineData("1999", "1.99K")]
    [InlineData("12345", "12.34K")]
    [InlineData("123456789", "123.45M")]
    [InlineData("500000000000000000000", "500E")]
    [InlineData("1e27", "1a")]
    [InlineData("1.2e36", "1.2d")]
    [InlineData("1e93", "1x")]
    [InlineData("1e102", "1aa")]
    [InlineData("1e176", "100zz")]
    [InlineData("1e177", "1000zz")]
    public void ShowsInShortForm(string digits, string shown) => Assert.Equal(shown, AmountText.StringToCurrentcy(digits));

    /// <summary>
    /// Nearest takes halves away from zero. The double closest to 1e23 lies slightly below it, so
    /// rounding down its exact binary value would miss the expected digits.
    /// </summary>
    [Theory]
    [InlineData(2.5, Rounding.Nearest, "3")]
    [InlineData(-2.5, Rounding.Nearest, "-3")]
    [InlineData(2.49, Rounding.Nearest, "2")]
    [InlineData(2.5, Rounding.NearestEven, "2")]
    [InlineData(3.5, Rounding.NearestEven, "4")]
    [InlineData(2.99, Rounding.Down, "2")]
    [InlineData(0.00001, Rounding.Up, "1")]
    [InlineData(1e23, Rounding.Down, "100000000000000000000000")]
    public void RoundsAsAsked(double value, Rounding rounding, string digits)
    {
        Assert.Equal(digits, Amount.From(value, rounding).ToString());
        Assert.Equal(digits, Amount.From((decimal)value, rounding).ToString());
    }

    [Fact]
    public void StaysExactBeyondEveryBuiltInType()
    {
        var huge = Amount.Parse("1e40") + 10;
        // 10 times 1.15 is 11.5, which rounds to 12 even beside a number of 41 digits.
        Assert.Equal(Amount.Parse("1.15e40") + 12, huge.Times(1.15m));
        // Conversions to smaller types stop at the type's maximum instead of overflowing.
        Assert.Equal((long.MaxValue, int.MaxValue, decimal.MaxValue), (huge.ToLong(), huge.ToInt(), huge.ToDecimal()));
        Assert.Equal(0.5f, huge.ShareOf(huge * 2));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("1,000")]
    [InlineData("12K")]
    [InlineData("1e999999999")]
    public void RefusesWhatIsNoNumber(string? text) => Assert.False(Amount.TryParse(text, out _));
}
