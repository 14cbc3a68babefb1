/*
 * Fetches documents and one switch from the remote-configuration service, under a production or a
 * test key as GameModeSettings says. The document getters go through GetDocument, which keeps the
 * task of the first request, while GetIsShowForcedUpdate checks the connection and asks anew on
 * each call. Both end in Fetch, which fetches, checks the status, activates, reads the text and
 * parses it, in that order. A failure at any of these steps comes out as null for a document and
 * false for the switch.
 */
using Newtonsoft.Json.Linq;
using Wickerfell.Game.Shell;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Platform.Device;
using Wickerfell.Platform.RemoteConfig;

namespace Wickerfell.Game.Config.Loading;

/// <summary>Reads from the remote-configuration service. It never fails: what it cannot get is null or false.</summary>
public interface IRemoteConfigProvider
{
    Task<JObject?> GetExtraConfig();
    Task<JObject?> GetDungeonConfig();
    Task<JObject?> GetAgesConfig();
    Task<JObject?> GetBattlesConfig();
    Task<JObject?> GetWarriorsConfig();
    Task<JObject?> GetWeaponsConfig();
    Task<JObject?> GetSkillsConfig();

    Task<bool> GetIsShowForcedUpdate();

    /// <summary>Until this is called each document is asked for only once; even a failure is remembered.</summary>
    void ClearCache();
}

public sealed class RemoteConfigProvider(IRemoteConfig service, IReachability reachability, IMyLogger logger)
    : IRemoteConfigProvider
{
    /// <summary>
    /// Holds tasks, not results, so a second caller joins a request still under way. The key is the
    /// production one even in test mode, so a change of mode after a fetch shows only once
    /// ClearCache has run.
    /// </summary>
    private readonly Dictionary<string, Task<JObject?>> _cache = [];

    public Task<JObject?> GetExtraConfig() => GetDocument("ExtraConfig", "ExtraConfigTest");
    public Task<JObject?> GetDungeonConfig() => GetDocument("DungeonsProd", "DungeonsTest");
    public Task<JObject?> GetAgesConfig() => GetDocument("Ages", "AgesTest");
    public Task<JObject?> GetBattlesConfig() => GetDocument("Battles", "BattlesTest");
    public Task<JObject?> GetWarriorsConfig() => GetDocument("Warriors", "WarriorsTest");
    public Task<JObject?> GetWeaponsConfig() => GetDocument("Weapons", "WeaponsTest");
    public Task<JObject?> GetSkillsConfig() => GetDocument("Skills", "SkillsTest");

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

    private Task<JObject?> GetDocument(string productionKey, string testKey) => _cache.TryGetValue(productionKey, out var json)
        ? json
        : _cache[productionKey] = Fetch(productionKey, testKey, JObject.Parse);

    private bool ParseSwitch(string text)
    {
        // TryParse leaves isOn false when it fails, so "1" or an empty text is logged and counts
        // as off.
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
            // A fetch that did not throw may still have failed, so the status decides.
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
            // Parsing stays inside the try: text that is no JSON object makes JObject.Parse throw
            // and so yields null.
            return parse(text);
        }
        catch (Exception error)
        {
            logger.Log($"Error fetching remote config: {error.Message}");
            return default;
        }
    }
}
