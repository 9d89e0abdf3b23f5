/*
 * Checks how durations are shown and how instants are stored and read back. The instants are
 * compared with one fixed local time, so the results do not depend on the clock.
 */
using System.Globalization;

namespace SixStreets.Game.Tests.Core;

public sealed class TimeTests
{
    /// <summary>
    /// The 700 milliseconds show which forms keep fractions: ticks, packed and long values do, the
    /// date text does not.
    /// </summary>
    static readonly DateTime now = new(2021, 3, 4, 12, 30, 0, 700, DateTimeKind.Local);

    /// <summary>
    /// Fractions are cut off and negative time shows as zero. The timer wraps after a day, so 90000
    /// seconds read 01:00:00, while the compact form goes on to 25h.
    /// </summary>
    [Theory]
    [InlineData(-3, "00:00:00", "")]
    [InlineData(59.9, "00:00:59", "59s")]
    [InlineData(3601, "01:00:01", "1h1s")]
    [InlineData(3725, "01:02:05", "1h2m5s")]
    [InlineData(90000, "01:00:00", "25h")]
    public void DurationsShow(double seconds, string timer, string compact) =>
        Assert.Equal((timer, compact), (TimeText.SecondToTimer(seconds), TimeText.FormatTime((long)seconds)));

    /// <summary>
    /// An empty end never passes, but unreadable text counts as passed. The end's own second still
    /// belongs to it, although now is 0.7 seconds further on.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("soon", true)]
    [InlineData("03/04/2021 12:30:00", false)]
    [InlineData("03-04-2021 12:29:59", true)]
    [InlineData("03/04/2021 12:45:00 AM", true)]
    [InlineData("03/04/2021 1:00:00 PM", false)]
    public void EndDatePassesAfterItsSecond(string end, bool passed) => Assert.Equal(passed, StoredTime.CompareDateEnd(end, now));

    [Theory]
    [InlineData("de-DE")]
    [InlineData("th-TH")]
    public void StoredFormsIgnoreTheCulture(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        // German swaps the number separators and Thai counts years by the Buddhist calendar, so a
        // format that follows the culture would fail.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            Assert.Equal("03/04/2021 12:30:00", StoredTime.ToDate(now));
            Assert.Equal(new DateTime(2021, 3, 4, 12, 30, 0), StoredTime.FromDate("03/04/2021 12:30:00"));
            Assert.Equal(now, StoredTime.FromTicks(StoredTime.ToTicks(now)));
            Assert.Equal(now, StoredTime.FromPacked(StoredTime.ToPacked(now)));
            Assert.Equal(now, StoredTime.ConvertLongToDateTime(StoredTime.ConvertDataTimeToLong(now)));
            Assert.Equal("1,235", AmountText.NumberToString(Amount.From(1234.5)));
            Assert.Equal("$1,234,567", AmountText.NumberToString(1234567, withDollarSign: true));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// The long number parses, but lies beyond the largest tick count a DateTime can hold.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("yesterday")]
    [InlineData("4000000000000000000")]
    public void DamagedInstantIsNone(string? text) =>
        Assert.All([StoredTime.FromTicks(text), StoredTime.FromPacked(text), StoredTime.FromDate(text)], Assert.Null);
}
