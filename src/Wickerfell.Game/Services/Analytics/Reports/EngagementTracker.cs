/*
 * Waits for the game's pre-initialization event, then follows level-ups, finished battles and
 * changes of forced engagement. The start and each level-up go through SendActivity, which updates
 * the saved date, writes the four activity windows to the live-operations profile and, if a day
 * has passed, sends them as an event. The other two handlers write to the profile and send no
 * event.
 */
using Wickerfell.Game.Monetization.LiveOps;
using Wickerfell.Game.Services.Analytics.Trackers;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Mapping;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Platform.Analytics;

namespace Wickerfell.Game.Services.Analytics.Reports;

/// <summary>
/// Keeps the player's activity of the last four weeks in the live-operations profile, and reports it once a day.
/// </summary>
public sealed class EngagementTracker : Tracker
{
    private readonly ILiveOpsSDKService _liveOps;
    private readonly IMyLogger _logger;

    public EngagementTracker(
        IUserContainer user, IGameInitializer gameInitializer, ILiveOpsSDKService liveOps, IMyLogger logger,
        IAnalyticsEventSender sender)
        : base(user, sender)
    {
        (_liveOps, _logger) = (liveOps, logger);
        // The constructor hooks up just this one event; the subscriptions that need the saved
        // state are made when it fires and Initialize runs.
        Subscriptions.Add(
            h => gameInitializer.OnPreInitialization += h, h => gameInitializer.OnPreInitialization -= h, Initialize);
    }

    public override void Initialize()
    {
        var (battles, engagement) = (State.BattleStatistics, State.EngagementState);
        Subscriptions.Add<int>(h => Timeline.LevelUp += h, h => Timeline.LevelUp -= h, OnLevelUp);
        Subscriptions.Add(h => battles.CompletedBattlesCountChanged += h, h => battles.CompletedBattlesCountChanged -= h,
            OnCompletedBattleChanged);
        Subscriptions.Add(h => engagement.ForceEngagementChanged += h, h => engagement.ForceEngagementChanged -= h,
            OnForceEngagementChanged);
        SendActivity();
    }

    private float Activity(int days) => State.EngagementState.GetEngagement(days);

    private void OnLevelUp(int level)
    {
        // The level is recorded before SendActivity, so the activity figures are read with it
        // already added.
        User.AnalyticsStateHandler.AddLevelCompleted(Time.DeviceUtcNow);
        SendActivity();
    }

    private void OnCompletedBattleChanged()
    {
        var count = State.BattleStatistics.BattlesCompleted;
        // Without a profile the assignment is skipped, while the log line still appears.
        _liveOps.GetProfile()?.Engagement.BattlesCompleted = count;
        _logger.Log($"User profile battle completed: {count}", DebugStatus.Info);
    }

    private void OnForceEngagementChanged() => WriteProfile();

    private void SendActivity()
    {
        var now = Time.DeviceUtcNow;
        // Must come before WriteProfile, since the activity windows are read from the state that
        // this call updates.
        User.AnalyticsStateHandler.UpdateDate(now);
        WriteProfile();
        // The profile has been written by now, so the daily limit holds back the event alone.
        if (now - State.AnalyticsStateReadonly.ActivityLastSentDay < TimeSpan.FromDays(1))
        {
            return;
        }

        AnalyticsParameters activity = new()
        {
            { "Activity 7", Activity(7) },
            { "Activity 14", Activity(14) },
            { "Activity 21", Activity(21) },
            { "Activity 28", Activity(28) },
        };
        Send("player_activity", activity);
        _logger.Log($"SetActivity: {activity.ToLogString()}", DebugStatus.Info);
        // Storing midnight ties the limit to the UTC date: after a report at 22:00, the next can
        // go out two hours later.
        User.AnalyticsStateHandler.TryChangeActivityLastSentDay(now.Date);
    }

    private void WriteProfile()
    {
        if (_liveOps.GetProfile()?.Engagement is { } profile)
        {
            (profile.Activity_7, profile.Activity_14) = (Activity(7), Activity(14));
            (profile.Activity_21, profile.Activity_28) = (Activity(21), Activity(28));
        }
    }
}
