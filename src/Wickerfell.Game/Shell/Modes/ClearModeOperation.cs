/*
 * Waits one second, cleans up the mode and the sounds, then empties and unloads the mode's
 * factories one after another.
 */
using Wickerfell.Game.Battle.Modes;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Loading;

namespace Wickerfell.Game.Shell.Modes;

/// <summary>Lets the last moments of a battle play out, then removes everything its factories made.</summary>
public sealed class ClearModeOperation(IGameModeCleaner gameCleanUp, ISoundService soundService) : ILoadingOperation
{
    public string Description => "Clearing...";

    public async Task Load(Action<float>? onProgress)
    {
        onProgress?.Invoke(0.1f);
        await Wait.Seconds(1);
        onProgress?.Invoke(0.2f);
        gameCleanUp.Cleanup();
        soundService.Cleanup();
        foreach (var factory in gameCleanUp.Factories)
        {
            // Cleanup comes before Unload, and the unload is awaited, so one factory is finished
            // before the next is touched.
            factory.Cleanup();
            await factory.Unload();
        }

        onProgress?.Invoke(1);
    }
}
