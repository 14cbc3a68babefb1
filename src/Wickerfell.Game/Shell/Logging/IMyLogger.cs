namespace Wickerfell.Game.Shell.Logging;

public enum DebugStatus
{
    Success,
    Warning,
    Fault,
    Info,
}

/// <summary>Where services note expected gaps and progress. Real faults go to the engine's log instead.</summary>
public interface IMyLogger
{
    void Log(string message, DebugStatus status);
    void Log(string message);
    void LogWarning(string message);
    void LogError(string message);
}
