/*
 * Checks for a returning player when the game raises its post-initialization event, and records
 * the result through the analytics state handler. The first-day check runs before the second-day
 * one, which needs the first flag to be set. Each flag, once set, keeps its own mark from being
 * made again on a later start.
 */
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Activity;

namespace Wickerfell.Game.Services.Analytics.Reports;

/// <summary>Marks a player who came back on the day after their first. Both flags are set by that same start.</summary>
public sealed class RetentionChecker : IRetentionChecker, IDisposable
{
    private readonly IUserContainer _userContainer;
    private readonly IGameInitializer _gameInitializer;

    public RetentionChecker(IUserContainer userContainer, IGameInitializer gameInitializer)
    {
        (_userContainer, _gameInitializer) = (userContainer, gameInitializer);
        gameInitializer.OnPostInitialization += CheckRetention;
    }

    private IRetentionStateReadonly Retention => _userContainer.State.RetentionState;

    public void CheckRetention()
    {
        CheckFirstDayRetention();
        CheckSecondDayRetention();
    }

    public void Dispose() => _gameInitializer.OnPostInitialization -= CheckRetention;

    private void CheckFirstDayRetention()
    {
        // The window includes 24 hours and excludes 48: a start 23 hours after the first opening
        // marks nothing, one after 25 hours does.
        if (!Retention.FirstDayRetentionEventSent && (Time.DeviceUtcNow - Retention.FirstOpenTime).TotalHours is >= 24 and < 48)
        {
            _userContainer.AnalyticsStateHandler.FirstDayRetentionSent();
        }
    }

    private void CheckSecondDayRetention()
    {
        if (Retention is { FirstDayRetentionEventSent: true, SecondDayRetentionEventSent: false })
        {
            _userContainer.AnalyticsStateHandler.SecondDayRetentionSent();
        }
    }
}
