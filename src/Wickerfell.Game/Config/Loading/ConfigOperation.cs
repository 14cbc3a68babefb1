using Wickerfell.Game.Config.Mapping;
using Wickerfell.Game.Services.ForcedUpdate;
using Wickerfell.Game.Shell;
using Wickerfell.Game.Shell.Loading;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;
using Wickerfell.Platform.Device;
using Wickerfell.Platform.RemoteConfig;

namespace Wickerfell.Game.Config.Loading;

/// <summary>Gathers the seven documents, lays them over the shipped content and hands the result to the user container.</summary>
public sealed class ConfigOperation(
    IUserContainer userContainer,
    IMyLogger logger,
    ForcedUpdateService forcedUpdateService,
    IRemoteConfig remoteConfig,
    IReachability reachability) : ILoadingOperation
{
    // The shipped content needs neither the save nor the documents, so it is read while they are.
    private readonly Task<GameLocalConfigContainer> _content = GameLocalConfigContainer.ReadAhead();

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
        var remote = new RemoteConfigProvider(remoteConfig, reachability, logger);
        var sources = DocumentSources.Of(remote, new LocalConfigProvider());
        var loader = new DocumentLoader(sources, logger);
        var mapper = new GameConfigMapper(logger, () => onProgress?.Invoke(0.5f));

        GameConfig config;
        var documents = await loader.LoadAll(GameModeSettings.I.ConfigSource);
        try
        {
            // Waited for, not awaited, so that the step ends on the same frame however long the reading takes.
            config = await mapper.Map(documents, _content.GetAwaiter().GetResult());
        }
        catch (Exception error) when (loader.UsedOutsideSource)
        {
            // A bad download or cache must not lock the player out while the shipped files are good.
            Log.Warning($"The downloaded or cached game data is unusable, so the shipped data is used: {error.Message}");
            documents = await loader.LoadAll(ConfigSource.Embedded);
            config = await mapper.Map(documents);
        }

        foreach (var (document, json) in documents)
        {
            sources[document].Save(json.ToString());
        }

        if (await remote.GetIsShowForcedUpdate())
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
