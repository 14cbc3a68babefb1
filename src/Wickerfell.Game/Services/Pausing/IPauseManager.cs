namespace Wickerfell.Game.Services.Pausing;

public interface IPauseHandler
{
    void SetPaused(bool isPaused);
}

/// <summary>A registry of things that pause together. The battle's own pause runs through its hub instead.</summary>
public interface IPauseManager : IPauseHandler
{
    bool IsPaused { get; }

    void AddHandler(IPauseHandler handler);
    void RemoveHandler(IPauseHandler handler);
}
