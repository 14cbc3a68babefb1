using Wickerfell.Game.State;

namespace Wickerfell.Game.Shell.Saving;

/// <summary>Lets code that owns no persisted state ask for a save.</summary>
public sealed class SaveGameMediator : ISaveGameTrigger
{
    private int _holds;

    public event Action<bool>? SaveGameRequested;

    /// <summary>The state is half way through a change and must not be written.</summary>
    public bool IsHeld => _holds > 0;

    public void SaveGame(bool isDebounced = false) => SaveGameRequested?.Invoke(isDebounced);

    /// <summary>Makes a change of several steps and then saves once, so that the file holds either all of it or none.</summary>
    public void InOneSave(Action change)
    {
        _holds++;
        try
        {
            change();
        }
        finally
        {
            _holds--;
        }

        SaveGame();
    }
}
