/*
 * Wraps the live-operations service and keeps its answers for the rest of the game. Initialize
 * hands over the callbacks: Ready opens the reads that _isInitialized guards, and Progressed, on
 * reaching Finished, asks for the profile and the products, synchronises the time and raises
 * OnAllDataLoaded. The profile goes to the progress tracker as well, which writes the player's
 * position into it. Products are cached here, and items are indexed by id at the first lookup that
 * finds the service ready.
 */
using System.Diagnostics.CodeAnalysis;
using Wickerfell.Engine.Injection;
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;
using Wickerfell.Platform.Device;
using Wickerfell.Platform.LiveOps;
using Wickerfell.Platform.LiveOps.Profiles;
using Wickerfell.Platform.LiveOps.Schema;

namespace Wickerfell.Game.Monetization.LiveOps;

public sealed class LiveOpsSDKService(
    IMyLogger logger, LiveOpsSettings settings, IUserContainer userContainer, IGameInitializer gameInitializer, ILiveOps service,
    IReachability reachability)
    : ILiveOpsSDKService, IInitializable, IDisposable
{
    private const int UpdatePeriod = 300;

    private readonly LiveOpsUserProgressTracker _userProgressTracker = new(userContainer, gameInitializer);
    private readonly Dictionary<int, LiveOpsItem> _items = [];
    private IReadOnlyList<string> _cachedProducts = [];
    private GameProfile? _profile;
    private bool _isInitialized;

    public event Action? OnAllDataLoaded;

    /// <summary>
    /// The service counts seconds from the Unix epoch, so 86400 reads as midnight on 2 January
    /// 1970.
    /// </summary>
    private DateTime ServerTime => DateTime.UnixEpoch.AddSeconds(service.ServerTime);

    public void Initialize()
    {
        // A failed start is logged and goes no further. If Ready has not been called by then,
        // _isInitialized stays false and the guarded reads go on answering empty.
        try
        {
            service.Initialize(new(settings.GameID, settings.PublicKey, settings.Environment, UpdatePeriod)
            {
                Progressed = OnProgressed,
                Ready = OnReady,
                ContentUpdated = count => logger.Log($"Content Updated {count}", DebugStatus.Success),
            });
        }
        catch (Exception exception)
        {
            logger.LogError($"The live-operations service failed to start: {exception.Message}");
        }
    }

    public GameStore? GetGameStore() => _isInitialized ? service.DefaultStore : null;

    public GameProfile? GetProfile() => _isInitialized ? _profile : null;

    public IReadOnlyList<ActiveEvent> GetActiveEvents() => _isInitialized ? service.ActiveEvents : [];

    public IReadOnlyList<DailyQuestTask> GetDailyQuestTasks() => _isInitialized ? service.All<DailyQuestEvolveTask>() : [];

    public IReadOnlyList<AbTest> GetAllTests() => _isInitialized ? service.AbTests : [];

    public IReadOnlyList<IAPItems> GetEventIAPs() => _isInitialized ? service.All<IAPItems>() : [];

    /// <summary>
    /// Needs no readiness check, since the cache starts as an empty list and LoadProducts never
    /// stores null.
    /// </summary>
    public IReadOnlyList<string> GetAllProducts() => _cachedProducts;

    public void TrackRevenue(LiveOpsAdKind kind, double revenue, string placement) =>
        service.ReportAdRevenue(kind, revenue, placement);

    public void RefreshProducts(Action? refreshed) => service.RequestProducts(products =>
    {
        // The cache is replaced before the caller is told, so a callback that reads GetAllProducts
        // sees the new list.
        LoadProducts(products);
        refreshed?.Invoke();
    });

    public bool TryGetItem(int id, [NotNullWhen(true)] out LiveOpsItem? item)
    {
        // The index is built on demand. While it is empty each lookup tries again, so a lookup
        // made before any items have arrived does not leave it empty for good.
        if (_isInitialized && _items.Count == 0)
        {
            InitItems();
        }

        return _items.TryGetValue(id, out item);
    }

    public bool TryGetServerTime(out DateTime utc)
    {
        // Both conditions are needed: without readiness there is no server time to read, and
        // without a connection the device's clock is used instead.
        var isKnown = _isInitialized && reachability.IsConnected;
        utc = isKnown ? ServerTime : Time.DeviceUtcNow;
        return isKnown;
    }

    public void Dispose() => _userProgressTracker.Dispose();

    private void OnReady(bool isSuccess, string version)
    {
        logger.Log($"Live operations are initialized. Success: {isSuccess}, version: {version}", DebugStatus.Success);
        _isInitialized = true;
    }

    private void OnProgressed(LiveOpsStatus status)
    {
        Log.Info($"***=> STATUS {status}");
        if (status == LiveOpsStatus.Finished)
        {
            service.LoadProfile(SetProfile);
            service.RequestProducts(LoadProducts);
            // The clock is synchronised before the event is raised, so its handlers already work
            // with the server's time.
            TimeUtils.SyncTimeWithLiveOps(ServerTime);
            OnAllDataLoaded?.Invoke();
            logger.Log("All live-operations data is loaded.", DebugStatus.Success);
        }
    }

    private void LoadProducts(IReadOnlyList<string>? products) => _cachedProducts = products ?? [];

    private void SetProfile(GameProfile? profile)
    {
        // The tracker holds its own reference, so both must change together or progress would be
        // written to a profile that GetProfile no longer returns.
        _profile = profile;
        _userProgressTracker.SetProfile(profile);
    }

    private void InitItems()
    {
        // Other kinds of item are left out, so TryGetItem answers false for their ids. If two
        // items share an id, the later one replaces the earlier.
        foreach (var item in service.All<LiveOpsItem>().Where(item => item is CardItem or MoneyItem or KeyItem))
        {
            _items[item.IntId] = item;
        }
    }
}
