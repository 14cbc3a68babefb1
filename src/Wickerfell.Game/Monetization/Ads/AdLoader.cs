/*
 * Drives an advert unit through its own notices: Start subscribes and loads, and each hiding or
 * failure leads to the next load. Failed loads wait longer each time, and a successful load resets
 * that wait. Dispose ends the cycle, including a retry that is still waiting.
 */
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Platform.Adverts;

namespace Wickerfell.Game.Monetization.Ads;

/// <summary>Keeps one advert unit loaded: again after every showing, and after a growing wait when loading fails.</summary>
internal sealed class AdLoader(IAdUnit unit, string name, string loadingMessage, IMyLogger logger) : IDisposable
{
    /// <summary>
    /// Caps the wait at 2 to the power of 6, which is 64 seconds.
    /// </summary>
    private const int LongestWaitExponent = 6;

    private readonly Subscriptions _subscriptions = new();
    private int _retryAttempt;
    private bool _isDisposed;

    public void Start()
    {
        _subscriptions.Add(h => unit.Loaded += h, h => unit.Loaded -= h, OnLoaded);
        _subscriptions.Add<AdError>(h => unit.LoadFailed += h, h => unit.LoadFailed -= h, OnLoadFailed);
        _subscriptions.Add<AdError>(h => unit.DisplayFailed += h, h => unit.DisplayFailed -= h, OnDisplayFailed);
        _subscriptions.Add<AdInfo>(h => unit.Hidden += h, h => unit.Hidden -= h, OnHidden);
        // Comes after the subscriptions, so that even an immediate answer from the unit is heard.
        Load();
    }

    public void Dispose()
    {
        _isDisposed = true;
        _subscriptions.Dispose();
    }

    private void Load()
    {
        unit.Load();
        logger.Log(loadingMessage, DebugStatus.Success);
    }

    private void OnLoaded()
    {
        logger.Log($"{name} loaded", DebugStatus.Success);
        _retryAttempt = 0;
    }

    private void OnLoadFailed(AdError error)
    {
        _retryAttempt++;
        logger.Log($"{name} failed to load with error code: {error}");
        // Doubles the wait with each failure in a row: 2, 4, 8, 16, 32 and then 64 seconds from
        // the sixth on. The task is not awaited, so the handler returns at once.
        RetryLoadWithDelay(1 << Math.Min(LongestWaitExponent, _retryAttempt)).Forget();
    }

    private void OnDisplayFailed(AdError error)
    {
        logger.Log($"{name} failed to display with error code: {error}");
        Load();
    }

    private void OnHidden(AdInfo info)
    {
        logger.Log($"{name} dismissed");
        Load();
    }

    private async Task RetryLoadWithDelay(int seconds)
    {
        logger.Log($"Retrying in {seconds} seconds");
        await Wait.Seconds(seconds);
        // Dropping the subscriptions does not stop a wait that is under way, so the flag is
        // checked when it ends.
        if (!_isDisposed)
        {
            Load();
        }
    }
}
