using Wickerfell.Game.State;

namespace Wickerfell.Game.Shell.Saving;

/// <summary>Lets code that owns no persisted state ask for a save.</summary>
public sealed class SaveGameMediator : ISaveGameTrigger
{
    public event Action<bool>? SaveGameRequested;

    public void SaveGame(bool isDebounced = false) => SaveGameRequested?.Invoke(isDebounced);
}
