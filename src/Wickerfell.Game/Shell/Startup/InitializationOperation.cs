/*
 * Reports progress around two stages of start-up, the asynchronous tasks and then the phase
 * events.
 */
using Wickerfell.Game.Shell.Loading;

namespace Wickerfell.Game.Shell.Startup;

/// <summary>The start-up step that runs the initialization phases.</summary>
public sealed class InitializationOperation(IGameInitializer gameInitializer) : ILoadingOperation
{
    public string Description => "Initialization...";

    public async Task Load(Action<float>? onProgress)
    {
        onProgress?.Invoke(0.05f);
        // Awaited first so that phase handlers find the tasks finished; if one fails, no phase is
        // raised.
        await gameInitializer.InitAsync();
        onProgress?.Invoke(0.5f);
        gameInitializer.Init();
        onProgress?.Invoke(1);
    }
}
