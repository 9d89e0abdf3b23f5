using System.Globalization;

namespace SixStreets.Game.Core;

/// <summary>
/// The forms in which a local instant is stored. They are the same in every culture, and a reader answers null for a text
/// that is missing, empty or damaged.
/// </summary>
public static class StoredTime
{
    const string DateFormat = "MM/dd/yyyy HH:mm:ss";

    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    static DateTime Epoch => DateTime.UnixEpoch.ToLocalTime();

    public static string ToTicks(DateTime time) => time.Ticks.ToString(Invariant);

    public static DateTime? FromTicks(string? text) =>
        long.TryParse(text, Invariant, out long ticks) && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks, DateTimeKind.Local)
            : null;

    /// <summary>The ticks with the kind of time in their top bits.</summary>
    public static string ToPacked(DateTime time) => time.ToBinary().ToString(Invariant);

    public static DateTime? FromPacked(string? text)
    {
        try
        {
            return long.TryParse(text, Invariant, out long packed) ? DateTime.FromBinary(packed) : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>"12/31/2020 23:00:00": the month comes first.</summary>
    public static string ToDate(DateTime time) => time.ToString(DateFormat, Invariant);

    /// <summary>Also reads what older saves hold: dashes for slashes, and the 12-hour clock.</summary>
    public static DateTime? FromDate(string? text) =>
        DateTime.TryParse(text?.Replace('-', '/'), Invariant, DateTimeStyles.NoCurrentDateDefault, out var time) ? time : null;

    /// <summary>Whether an end date lies before the current second. No date has not passed; an unreadable one has.</summary>
    public static bool CompareDateEnd(string? endDate, DateTime now)
    {
        if (string.IsNullOrEmpty(endDate))
            return false;

        var end = FromDate(endDate);
        string slashed = endDate.Replace('-', '/'), tidied = end is { } read ? ToDate(read) : slashed;
        Trace("Handle DateTime  -  problem", slashed);
        Trace("Handle DateTime  AM  PM", tidied);
        Log.Error("DateTime.Parse(endDate)");
        if (end == null)
            Log.Error("DateTime.ParseExact(endDate)");
        Trace("Handle format to dd/MM/yyyy HH:mm:ss", tidied);
        return end == null || end < WholeSecond(now);

        // A pass that ends on the wrong day has been paid for, so the steps go out with the error reports.
        void Trace(string step, string endText)
        {
            Log.Error(step);
            Log.Error("endDate =  " + endText);
            Log.Error("currentDate =  " + ToDate(now));
        }
    }

    /// <summary>The instant as a stored date would give it back: without the fraction of its second.</summary>
    public static DateTime WholeSecond(DateTime time) => time.AddTicks(-(time.Ticks % TimeSpan.TicksPerSecond));

    /// <summary>Whole seconds, the fraction cut; negative when the clock was set back.</summary>
    public static long GetSeconds(DateTime from, DateTime to) => (to - from).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>Milliseconds since 1970.</summary>
    public static long ConvertDataTimeToLong(DateTime time) => (time - Epoch).Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>The instant so many milliseconds after 1970, or the nearest one that the calendar has.</summary>
    public static DateTime ConvertLongToDateTime(long milliseconds)
    {
        var ticks = Epoch.Ticks + (Int128)milliseconds * TimeSpan.TicksPerMillisecond;
        return new DateTime((long)Int128.Clamp(ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Local);
    }
}
