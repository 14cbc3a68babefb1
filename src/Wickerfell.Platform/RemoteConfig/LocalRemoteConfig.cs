using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Wickerfell.Engine.Hosting;
using Wickerfell.Platform.Storage;

namespace Wickerfell.Platform.RemoteConfig;

/// <summary>Answers from an optional JSON object of keys and values. Without that file every fetch fails.</summary>
public sealed class LocalRemoteConfig(LocalPlatform platform, string path) : LocalService(platform), IRemoteConfig
{
    private JObject? _fetched;
    private JObject? _active;
    private bool _isEmptyReported;

    public string FilePath { get; set; } = path;

    public FetchStatus LastFetchStatus { get; private set; }

    public DateTime LastFetchTime { get; private set; }

    public async Task FetchAsync()
    {
        await Lag();
        if (IsDown || JsonFile.ReadContent<JObject>(FilePath) is not { } values)
        {
            LastFetchStatus = FetchStatus.Failure;
            return;
        }

        if (!values.HasValues && !_isEmptyReported)
        {
            // Every key then reads as empty, so the game quietly keeps to its own copies.
            _isEmptyReported = true;
            Log.Warning($"{Path.GetFileName(FilePath)} holds no values.");
        }

        _fetched = values;
        LastFetchStatus = FetchStatus.Success;
        LastFetchTime = Time.DeviceUtcNow;
    }

    public Task ActivateAsync()
    {
        _active = _fetched;
        return Task.CompletedTask;
    }

    public string GetString(string key) => _active?[key] switch
    {
        null or { Type: JTokenType.Null } => "",
        { Type: JTokenType.String } text => text.ToString(),
        var json => json.ToString(Formatting.None),
    };
}
