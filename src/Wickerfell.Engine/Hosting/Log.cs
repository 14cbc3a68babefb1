namespace Wickerfell.Engine.Hosting;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => $"{Level}: {Exception?.ToString() ?? Message}";
}

/// <summary>The engine log. An error is a fault in the game: play carries on, but a test fails.</summary>
public static class Log
{
    public static void Info(string message) => GameHost.Current.Write(new(LogLevel.Info, message));

    /// <summary>Something outside the game's control went wrong and was coped with.</summary>
    public static void Warning(string message) => GameHost.Current.Write(new(LogLevel.Warning, message));

    public static void Error(string message) => GameHost.Current.Write(new(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        GameHost.Current.Write(new(LogLevel.Error, exception.Message, exception));

    /// <summary>Runs a callback; if it throws, logs that and goes on.</summary>
    public static void Guard(Action callback) => Guard(callback, static run => run());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
