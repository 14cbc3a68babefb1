using Newtonsoft.Json.Linq;
using Wickerfell.Game.Shell;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Platform.Device;
using Wickerfell.Platform.RemoteConfig;

namespace Wickerfell.Game.Config.Loading;

/// <summary>Reads from the remote-configuration service. It never fails: what it cannot get is null or false.</summary>
public interface IRemoteConfigProvider
{
    /// <summary>Each document is asked for once; even a failure is remembered until <see cref="ClearCache"/>.</summary>
    Task<JObject?> GetConfig(ConfigDocument document);

    Task<bool> GetIsShowForcedUpdate();

    void ClearCache();
}

public sealed class RemoteConfigProvider(IRemoteConfig service, IReachability reachability, IMyLogger logger) : IRemoteConfigProvider
{
    private readonly Dictionary<ConfigDocument, Task<JObject?>> _cache = [];

    public Task<JObject?> GetConfig(ConfigDocument document) => _cache.TryGetValue(document, out var json)
        ? json
        : _cache[document] = Fetch(document.ProductionKey, document.TestKey, JObject.Parse);

    public async Task<bool> GetIsShowForcedUpdate()
    {
        if (reachability.IsConnected)
        {
            return await Fetch("ForcedUpdate", "ForcedUpdateTest", ParseSwitch);
        }

        Log.Warning("Internet connection is not available.");
        return false;
    }

    public void ClearCache() => _cache.Clear();

    private bool ParseSwitch(string text)
    {
        if (!bool.TryParse(text, out var isOn))
        {
            logger.Log(
                string.IsNullOrEmpty(text) ? "Config string is null or empty." : "Failed to parse config string to boolean.",
                DebugStatus.Warning);
        }

        return isOn;
    }

    private async Task<T?> Fetch<T>(string productionKey, string testKey, Func<string, T> parse)
    {
        logger.Log($"Fetching data for {productionKey} or {testKey}...");
        try
        {
            await service.FetchAsync();
            if (service.LastFetchStatus != FetchStatus.Success)
            {
                logger.LogError($"Fetch was unsuccessful\nLastFetchStatus: {service.LastFetchStatus}");
                return default;
            }

            await service.ActivateAsync();
            logger.Log($"Remote data loaded and ready for use. Last fetch time {service.LastFetchTime}");
            var key = GameModeSettings.I.TestMode ? testKey : productionKey;
            var text = service.GetString(key);
            logger.Log($"{key} loaded");
            logger.Log(text);
            return parse(text);
        }
        catch (Exception error)
        {
            logger.Log($"Error fetching remote config: {error.Message}");
            return default;
        }
    }
}
