/*
 * Keeps IsLocaleTimeTrue up to date by running a background loop that the constructor starts and
 * Dispose stops. Each round asks the time service, if there is a connection, and the loop ends
 * once the service no longer reports a failure. Until then the property goes back to false between
 * rounds. The alert itself is left to NotificationPopupService, and callers decide when to ask for
 * it.
 */
using Wickerfell.Game.Shell.Clocks;
using Wickerfell.Platform.Device;

namespace Wickerfell.Game.UI.Framework.Notifications;

/// <summary>
/// Finds out whether the device's clock can be trusted, asking again every ten seconds until a time source answers.
/// </summary>
public sealed class WrongTimeChecker : IDisposable
{
    private const float RetrySeconds = 10;

    private readonly NotificationPopupService _notificationPopupService;
    private readonly CancellationTokenSource _cancellationTokenSource = new();

    public WrongTimeChecker(
        NotificationPopupService notificationPopupService, OnlineTimeService onlineTime, IReachability reachability)
    {
        _notificationPopupService = notificationPopupService;
        // The constructor doesn't wait for the answer, so IsLocaleTimeTrue can still be false just
        // after construction merely because the first check is unfinished.
        SetIsLocaleTime(onlineTime, reachability, _cancellationTokenSource.Token).Forget();
    }

    public bool IsLocaleTimeTrue { get; private set; }

    public void ShowAlertWrongTime() => _notificationPopupService.ShowAlertWrongTime();

    public void Dispose()
    {
        // Cancelling comes first because a disposed source can no longer be cancelled; the loop
        // holds its own copy of the token and can still read it afterwards.
        _cancellationTokenSource.Cancel();
        _cancellationTokenSource.Dispose();
    }

    // With no connection the clock gets the benefit of the doubt.
    private static async Task<bool> GetIsLocaleTimeTrue(OnlineTimeService onlineTime, IReachability reachability) =>
        !reachability.IsConnected || await onlineTime.IsLocaleTimeTrue();

    private async Task SetIsLocaleTime(OnlineTimeService onlineTime, IReachability reachability, CancellationToken token)
    {
        try
        {
            while (true)
            {
                Log.Info("Get Online Time");
                IsLocaleTimeTrue = await GetIsLocaleTimeTrue(onlineTime, reachability);
                // The time query takes no token, so a cancellation that came during it is noticed
                // only here.
                if (token.IsCancellationRequested)
                {
                    return;
                }

                Log.Info($"Locale Time is {IsLocaleTimeTrue}");
                if (!onlineTime.IsFailedToGetOnlineTime)
                {
                    return;
                }

                Log.Info("IsFailedToGetOnlineTime. Retrying in 10 sec...");
                // A failed query proves nothing about the clock, so its result is overruled. For
                // example, if the service answers true but reports a failure, readers see false
                // for the ten seconds until the next round.
                IsLocaleTimeTrue = false;
                await Wait.Seconds(RetrySeconds, token);
            }
        }
        catch (OperationCanceledException)
        {
            Log.Info("WrongTimeChecker: Time check was cancelled.");
        }
    }
}
