namespace Wickerfell.Game.Shell.Logging;

/// <summary>The logger of the shipped game: it drops every message.</summary>
public sealed class MyLogger : IMyLogger
{
    public void Log(string message, DebugStatus status) { }

    public void Log(string message) { }

    public void LogWarning(string message) { }

    public void LogError(string message) { }
}
