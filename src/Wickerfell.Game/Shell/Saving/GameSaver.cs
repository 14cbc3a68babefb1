using Wickerfell.Engine.Injection;
using Wickerfell.Game.Shell.Listeners;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Storage;

namespace Wickerfell.Game.Shell.Saving;

/// <summary>
/// Saves on request, every five minutes, when a battle stops and, waiting for the disk, when the game ends. While saves
/// fail to reach the disk it tries again every few seconds.
/// </summary>
public sealed class GameSaver(
    IUserStateCommunicator communicator, IUserContainer userContainer, SaveGameMediator mediator, IMyLogger logger)
    : IGameSaver, IStopGameListener, IInitializable, IDisposable
{
    private const float AUTO_SAVE_TIME_SECONDS = 300;
    private const float DebounceTime = 1;
    private const float RetrySeconds = 10;

    private readonly CountdownTimer _autoSaveTimer = new(AUTO_SAVE_TIME_SECONDS);
    private readonly CountdownTimer _debounceSaveTimer = new(DebounceTime);
    private readonly CountdownTimer _retryTimer = new(RetrySeconds);

    /// <summary>Raised when a save fails after the one before it succeeded, or when the first save fails.</summary>
    public event Action? SavingFailed;

    /// <summary>Whether the last save that ended reached the disk; after the game has ended, whether its last save did.</summary>
    public bool IsSaved { get; private set; } = true;

    public void Initialize()
    {
        _autoSaveTimer.TimerStop += OnAutoSaveStopped;
        _autoSaveTimer.Start();
        _debounceSaveTimer.TimerStop += SaveGame;
        _retryTimer.TimerStop += SaveGame;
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
        _retryTimer.Dispose();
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

    // The game is ending, so a failure is only noted for the window to report, and nothing is tried again.
    private void SaveGameAndWait()
    {
        SaveGame();
        try
        {
            communicator.Flush();
            IsSaved = true;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            NoteFailure(failure, "as it ended");
        }
    }

    private void SaveGame()
    {
        if (userContainer.HasState && !mediator.IsHeld)
        {
            Watch(communicator.SaveUserState(userContainer.State)).Forget();
            logger.Log("SaveGame", DebugStatus.Success);
        }
    }

    // A file that cannot be written leaves the last good one in place, and the live state is written whole by the next try.
    private async Task Watch(Task save)
    {
        try
        {
            await save;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            _retryTimer.Start();
            if (NoteFailure(failure, $"and tries again every {RetrySeconds} s"))
            {
                SavingFailed?.Invoke();
            }

            return;
        }

        if (!IsSaved)
        {
            IsSaved = true;
            Log.Warning("The game is saved again.");
        }
    }

    /// <returns>Whether this failure is the first since a save last succeeded; only that one is logged.</returns>
    private bool NoteFailure(Exception failure, string then)
    {
        if (!IsSaved)
        {
            return false;
        }

        IsSaved = false;
        Log.Warning($"The game could not be saved {then}: {failure.Message}");
        return true;
    }

    private static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
