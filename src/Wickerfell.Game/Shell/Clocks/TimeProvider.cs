/*
 * Publishes itself through GlobalTime.Instance on construction and, when pre-initialization is
 * raised, caches a server and device time pair in the user container.
 */
using Wickerfell.Game.Monetization.LiveOps;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;

namespace Wickerfell.Game.Shell.Clocks;

/// <summary>Backs <see cref="GlobalTime"/>, and records the server's time beside the device's at each start.</summary>
public sealed class TimeProvider : ITimeProvider, IDisposable
{
    private readonly IUserContainer _userContainer;
    private readonly ILiveOpsSDKService _liveOps;
    private readonly IGameInitializer _gameInitializer;

    public TimeProvider(IUserContainer userContainer, ILiveOpsSDKService liveOps, IGameInitializer gameInitializer)
    {
        GlobalTime.Instance = this;
        _userContainer = userContainer;
        _liveOps = liveOps;
        _gameInitializer = gameInitializer;
        // Subscribing here means the object must be constructed before the event is raised, or
        // Init does not run for that start.
        gameInitializer.OnPreInitialization += Init;
    }

    public DateTime UtcNow => Time.UnbiasedUtcNow;

    public void Dispose() => _gameInitializer.OnPreInitialization -= Init;

    private void Init()
    {
        // When no server time is available, Init writes nothing and leaves the cached pair alone.
        if (_liveOps.TryGetServerTime(out var serverTime))
        {
            _userContainer.TimeStateHandler.CacheTime(serverTime, Time.DeviceUtcNow);
        }
    }
}
