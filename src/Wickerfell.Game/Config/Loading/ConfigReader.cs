using Wickerfell.Game.Config.Mapping;
using Wickerfell.Game.Shell;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Platform.Device;
using Wickerfell.Platform.RemoteConfig;

namespace Wickerfell.Game.Config.Loading;

/// <summary>
/// Reads the seven documents, maps them over the shipped content and keeps a copy of each. Documents that come from this
/// device need no frame, so they are read and mapped on a thread of their own from the moment the core is made, and the
/// configuration step finds them ready; downloaded ones wait for the platform's frames, and so for the step.
/// </summary>
public sealed class ConfigReader : IDisposable
{
    private readonly IMyLogger _logger;
    private readonly Task<GameConfig>? _ahead;
    private bool _isAheadTaken;
    private Task<GameLocalConfigContainer>? _content;

    public ConfigReader(IMyLogger logger, IRemoteConfig remoteConfig, IReachability reachability)
    {
        _logger = logger;
        Remote = new RemoteConfigProvider(remoteConfig, reachability, logger);
        if (GameModeSettings.I.ConfigSource is not ConfigSource.Remote and var source)
        {
            // A thread of its own: a pool thread would first have to finish what the start has already given it.
            var host = GameHost.Current;
            _ahead = Task.Factory.StartNew(
                () => host.RunAsCurrent(() => Read(
                    source, new GameConfigMapper(logger, offFrame: true), GameLocalConfigContainer.ReadAhead(), wait: true)
                    .GetAwaiter().GetResult()),
                CancellationToken.None,
                TaskCreationOptions.LongRunning,
                TaskScheduler.Default);
        }
        else
        {
            // The shipped content needs neither the save nor the documents, so it is read while they are.
            _content = GameLocalConfigContainer.ReadAhead();
        }
    }

    public IRemoteConfigProvider Remote { get; }

    /// <summary>Each reading gets fresh documents and content, which serve a single mapping.</summary>
    /// <param name="onHalfway">Is called between the mapping's two waves.</param>
    public async Task<GameConfig> Read(Action? onHalfway = null)
    {
        if (_ahead is { } ahead && !_isAheadTaken)
        {
            _isAheadTaken = true;

            // The step takes the two frames of a mapping on the frames, each wave landing on the next, so that the start
            // plays out frame for frame as it always has. The reading is waited for, not awaited, so that the step ends on
            // the same frame however long it takes.
            await Wait.NextFrame();
            onHalfway?.Invoke();
            await Wait.NextFrame();
            return ahead.GetAwaiter().GetResult();
        }

        var content = _content ?? GameLocalConfigContainer.ReadAhead();
        _content = null;
        return await Read(GameModeSettings.I.ConfigSource, new GameConfigMapper(_logger, onHalfway), content, wait: false);
    }

    /// <summary>
    /// Lets the reading ahead finish, taken by a step or not, so that the copies it keeps are not written after the game has
    /// ended, when the next run may be writing its own.
    /// </summary>
    public void Dispose()
    {
        if (_ahead is { } ahead)
        {
            ((IAsyncResult)ahead).AsyncWaitHandle.WaitOne();

            // A fault is the configuration step's to report, and this run never got to it.
            _ = ahead.Exception;
        }
    }

    /// <param name="wait">
    /// Whether each step is waited for on the calling thread, so that the whole reading runs on it, where the game is current.
    /// </param>
    private async Task<GameConfig> Read(
        ConfigSource source, GameConfigMapper mapper, Task<GameLocalConfigContainer> content, bool wait)
    {
        var sources = DocumentSources.Of(Remote, new LocalConfigProvider());
        var loader = new DocumentLoader(sources, _logger);

        GameConfig config;
        var documents = await Settled(loader.LoadAll(source), wait);
        try
        {
            // Waited for, not awaited, so that the step ends on the same frame however long the reading takes.
            config = await Settled(mapper.Map(documents, content.GetAwaiter().GetResult()), wait);
        }
        catch (Exception error) when (loader.UsedOutsideSource)
        {
            // A bad download or cache must not lock the player out while the shipped files are good.
            Log.Warning($"The downloaded or cached game data is unusable, so the shipped data is used: {error.Message}");
            documents = await Settled(loader.LoadAll(ConfigSource.Embedded), wait);
            config = await Settled(mapper.Map(documents), wait);
        }

        foreach (var (document, json) in documents)
        {
            sources[document].Save(json.ToString());
        }

        return config;
    }

    private static Task<T> Settled<T>(Task<T> task, bool wait) => wait ? Task.FromResult(task.GetAwaiter().GetResult()) : task;
}
