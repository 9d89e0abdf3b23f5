namespace SixStreets.Game.Core;

/// <summary>Durations as the player reads them.</summary>
public static class TimeText
{
    /// <summary>A countdown's "hh:mm:ss". It wraps at 24 hours, and rests at zero once the time has run out.</summary>
    public static string SecondToTimer(double needTime) => HoursMinutesAndSeconds((long)needTime % TimeSpan.SecondsPerDay);

    /// <summary>A long countdown's "hh:mm:ss", whose hours go on past 24. It too rests at zero.</summary>
    public static string HoursMinutesAndSeconds(long seconds)
    {
        seconds = Math.Max(seconds, 0);
        return $"{seconds / 3600:00}:{MinutesAndSeconds(seconds % 3600)}";
    }

    /// <summary>A short countdown's "mm:ss".</summary>
    public static string MinutesAndSeconds(double seconds) => $"{(long)seconds / 60:00}:{(long)seconds % 60:00}";

    /// <summary>A compact duration such as "1h2m5s" or "1h1s"; empty for no time at all.</summary>
    public static string FormatTime(long seconds) =>
        Unit(seconds / 3600, 'h') + Unit(seconds / 60 % 60, 'm') + Unit(seconds % 60, 's');

    /// <summary>A buff's duration: "00h: 01m: 05s" below an hour, "01d: 01h: 01m" from there on.</summary>
    public static string TransferSecondsToTime(float timeLeft)
    {
        long seconds = (long)Math.Max(timeLeft, 0);
        return seconds < 3600
            ? "COMMON_DURATION_SHORT".Tr(("[h]", "00"), ("[m]", $"{seconds / 60:00}"), ("[s]", $"{seconds % 60:00}"))
            : "COMMON_DURATION_LONG".Tr(
                ("[d]", $"{seconds / 86400:00}"), ("[h]", $"{seconds / 3600 % 24:00}"), ("[m]", $"{seconds / 60 % 60:00}"));
    }

    static string Unit(long count, char unit) => count > 0 ? $"{count}{unit}" : "";
}
