namespace SixStreets.Engine.Storage;

public enum LogLevel { Information, Warning, Error }

/// <summary>One line of the log. Only a caught exception has a <paramref name="Fault"/>; error lines are routine.</summary>
public readonly record struct LogLine(LogLevel Level, string Message, Exception? Fault = null);

/// <summary>The game's log. It keeps nothing itself: the log file, analytics and tests listen to it.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogLine>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Information, message));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    /// <summary>Records an exception that nobody expected. The game goes on, but a test or a playtest fails.</summary>
    public static void Fault(Exception fault) => Written?.Invoke(new(LogLevel.Error, fault.Message, fault));
}
