namespace SixStreets.Engine.Storage;

public enum LogLevel { Information, Warning, Error }

/// <summary>One line of the log. Only a caught exception has a <paramref name="Fault"/>; error lines are routine.</summary>
public readonly record struct LogLine(LogLevel Level, string Message, Exception? Fault = null);

/// <summary>The game's log. It keeps nothing itself: the log file, analytics and tests listen to it.</summary>
public static class Log
{
    static Log() => Statics.OnReset(() => Enabled = true);

    /// <summary>While false, only faults are written.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogLine>? Written;

    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Records an exception that nobody expected. The game goes on, but a test or a playtest fails.</summary>
    public static void Fault(Exception fault) => Written?.Invoke(new(LogLevel.Error, fault.Message, fault));

    static void Write(LogLevel level, string message)
    {
        if (Enabled)
            Written?.Invoke(new(level, message));
    }
}
