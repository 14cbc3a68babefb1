using Wickerfell.Engine.Injection;
using Wickerfell.Game.Shell.Listeners;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Storage;

namespace Wickerfell.Game.Shell.Saving;

/// <summary>Saves on request, every five minutes, when a battle stops and, waiting for the disk, when the game ends.</summary>
public sealed class GameSaver(
    IUserStateCommunicator communicator, IUserContainer userContainer, SaveGameMediator mediator, IMyLogger logger)
    : IGameSaver, IStopGameListener, IInitializable, IDisposable
{
    private const float AUTO_SAVE_TIME_SECONDS = 300;
    private const float DebounceTime = 1;

    private readonly CountdownTimer _autoSaveTimer = new(AUTO_SAVE_TIME_SECONDS);
    private readonly CountdownTimer _debounceSaveTimer = new(DebounceTime);

    public void Initialize()
    {
        _autoSaveTimer.TimerStop += OnAutoSaveStopped;
        _autoSaveTimer.Start();
        _debounceSaveTimer.TimerStop += SaveGame;
        GameHost.Current.Quitting += OnQuitting;
    }

    public void Register(ISaveGameTrigger trigger) => trigger.SaveGameRequested += OnSaveGameRequested;

    public void Unregister(ISaveGameTrigger trigger) => trigger.SaveGameRequested -= OnSaveGameRequested;

    public void OnStopBattle() => SaveGame();

    public void Dispose()
    {
        GameHost.Current.Quitting -= OnQuitting;
        _autoSaveTimer.Dispose();
        _debounceSaveTimer.Dispose();
        SaveGameAndWait();
    }

    private void OnSaveGameRequested(bool isDebounced)
    {
        if (isDebounced)
        {
            ResetDebounceSaveGame();
        }
        else
        {
            SaveGame();
        }
    }

    private void ResetDebounceSaveGame()
    {
        _debounceSaveTimer.Start();
        logger.Log("Debounce save timer reset", DebugStatus.Success);
    }

    private void OnAutoSaveStopped()
    {
        SaveGame();
        _autoSaveTimer.Start();
        logger.Log("Auto save", DebugStatus.Success);
    }

    private void OnQuitting()
    {
        SaveGameAndWait();
        logger.Log("Quit save", DebugStatus.Success);
    }

    private void SaveGameAndWait()
    {
        SaveGame();
        communicator.Flush();
    }

    private void SaveGame()
    {
        if (userContainer.HasState && !mediator.IsHeld)
        {
            communicator.SaveUserState(userContainer.State).Forget();
            logger.Log("SaveGame", DebugStatus.Success);
        }
    }
}
