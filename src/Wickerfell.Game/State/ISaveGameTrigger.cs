namespace Wickerfell.Game.State;

/// <summary>An owner of persisted state.</summary>
public interface ISaveGameTrigger
{
    /// <summary>The flag allows debouncing: the write then waits until such requests have paused for a second.</summary>
    event Action<bool>? SaveGameRequested;
}
