/*
 * Runs the configuration step of loading: ConfigReader produces the game data, the forced-update
 * check follows, and only then is GameConfig assigned. A failure in either part is logged and
 * rethrown, leaving GameConfig as it was.
 */
using Wickerfell.Game.Services.ForcedUpdate;
using Wickerfell.Game.Shell.Loading;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;

namespace Wickerfell.Game.Config.Loading;

/// <summary>Gathers the seven documents, lays them over the shipped content and hands the result to the user container.</summary>
public sealed class ConfigOperation(
    IUserContainer userContainer,
    IMyLogger logger,
    ForcedUpdateService forcedUpdateService,
    ConfigReader reader) : ILoadingOperation
{
    public string Description => "Configuration...";

    public async Task Load(Action<float>? onProgress)
    {
        try
        {
            userContainer.GameConfig = await LoadGameConfig(onProgress);
        }
        catch (Exception error)
        {
            logger.LogError($"Failed to load configuration: {error}");
            throw;
        }

        onProgress?.Invoke(1);
    }

    private async Task<GameConfig> LoadGameConfig(Action<float>? onProgress)
    {
        onProgress?.Invoke(0);
        // Progress goes from 0 to 0.5 when the reader reports its halfway point, and to 1 after
        // the update check.
        var config = await reader.Read(() => onProgress?.Invoke(0.5f));
        // Asked after the reading and before the assignment, so an exception here also fails the
        // whole step.
        if (await reader.Remote.GetIsShowForcedUpdate())
        {
            forcedUpdateService.Initialize(true);
        }
        else
        {
            logger.LogWarning("StoreVersion is not available.");
        }

        onProgress?.Invoke(1);
        return config;
    }
}
