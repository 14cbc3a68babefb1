/*
 * Starts, restores and replaces the running daily-task strategy. Initialize or the unlock event
 * leads to TryToStartNewDailyTask, which opens a new period if one is due, then restores the
 * pending task or draws another, and hides the widget when neither works. When the strategy
 * reports Completed, it is dropped and the same path runs again. These choices rest on the saved
 * record, which the generator and the state handler change.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.BattleExtensions.DailyTasks.Strategies;
using Wickerfell.Game.Config.Features;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Services.Notifications;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.Framework.Hud;

namespace Wickerfell.Game.BattleExtensions.DailyTasks;

/// <summary>
/// Decides which daily task is shown, and keeps a reminder set for the next ones. It looks at the device's clock only when the
/// battle scene starts, when the feature unlocks and when a task is claimed.
/// </summary>
public sealed class DailyTaskScheduler(
    IUserContainer user,
    IConfigRepository config,
    IFeatureUnlockSystem features,
    IMyLogger logger,
    BattleHud hud,
    DailyTaskStrategyFactory strategies,
    DailyTaskGenerator generator,
    NotificationService notifications) : IInitializable, IDisposable
{
    private IDailyTaskStrategy? _currentStrategy;

    private IDailyTasksStateReadonly Record => user.State.DailyTasksState;
    /// <summary>
    /// Counted from the last draw, as each newly drawn task stamps LastTimeGenerated; restoring a
    /// task does not move it.
    /// </summary>
    private DateTime RecoveryTime => Record.LastTimeGenerated.AddMinutes(config.DailyTaskConfigRepository.RecoverTimeMinutes);
    private bool DailyTasksRunOut => Record.CompletedTasks.Count >= config.DailyTaskConfigRepository.MaxDailyCountPerDay;
    private bool NotGeneratedYet => Record.CurrentTaskIdx == -1;
    /// <summary>
    /// True when the saved id belongs to a task already claimed, which must not be offered again.
    /// </summary>
    private bool IsSameDailyTask => Record.CompletedTasks.Contains(Record.CurrentTaskIdx);

    public void Initialize()
    {
        features.FeatureUnlocked += OnFeatureUnlocked;
        if (features.IsFeatureUnlocked(Feature.DailyTask))
        {
            TryToStartNewDailyTask();
            SchedulePushNotification();
        }
        else
        {
            HideView();
        }
    }

    public void Dispose()
    {
        features.FeatureUnlocked -= OnFeatureUnlocked;
        DropStrategy();
    }

    private void OnFeatureUnlocked(Feature feature)
    {
        if (feature == Feature.DailyTask)
        {
            TryToStartNewDailyTask();
        }
    }

    private void OnCompleted()
    {
        // The old strategy goes first: its presenter drives the same widget, and its counters the
        // same saved record, as those of the next task.
        DropStrategy();
        TryToStartNewDailyTask();
    }

    private void TryToStartNewDailyTask()
    {
        var isNewPeriod = TimeToGenerateNewDailyTasks();
        if (isNewPeriod)
        {
            // Emptying the completed list makes every task eligible again and resets the daily
            // count, so this has to happen before the limit is tested below.
            user.DailyTaskStateHandler.ClearCompleted();
            user.DailyTaskStateHandler.ChangeLastTimeGenerated(Time.DeviceUtcNow);
        }

        // A pending task is kept only within its own period; a new period abandons it even if it
        // is half done.
        var mayRestore = !isNewPeriod && !NotGeneratedYet && !IsSameDailyTask;
        // The limit is tested first, so nothing is drawn once it is reached. A restore that fails
        // falls through to a draw, and the widget is hidden only if that fails too.
        if (DailyTasksRunOut || !(mayRestore && RestoreDailyTask() || GenerateNewDailyTask()))
        {
            HideView();
        }
    }

    private bool RestoreDailyTask() => HandleTask(generator.TryGetPendingDailyTask);

    private bool GenerateNewDailyTask() => HandleTask(generator.GenerateNewRandomTask);

    /// <summary>The game data can change under a save, and a task that cannot start must not stop the scene.</summary>
    private bool HandleTask(Func<DailyTaskModel?> getTask)
    {
        try
        {
            // The generator throws for a missing or undrawable task and the factory for an unknown
            // kind; either is logged, so that the caller can go on.
            _currentStrategy = getTask() is { } task ? strategies.GetStrategy(task) : null;
        }
        catch (Exception error) when (error is InvalidOperationException or ArgumentOutOfRangeException)
        {
            logger.LogWarning(error.Message);
        }

        _currentStrategy?.Completed += OnCompleted;
        // Initialize sets the target and must run before Execute shows the widget, because a model
        // whose target is still 0 counts as ready.
        _currentStrategy?.Initialize();
        _currentStrategy?.Execute();
        return _currentStrategy is not null;
    }

    private void DropStrategy()
    {
        // Unhooked before disposal, so a dropped strategy can no longer start the next task.
        _currentStrategy?.Completed -= OnCompleted;
        _currentStrategy?.Dispose();
        _currentStrategy = null;
    }

    private void HideView() => hud.DailyTaskView.Hide();

    private bool TimeToGenerateNewDailyTasks()
    {
        var now = Time.DeviceUtcNow;
        // A new date ends the period even before the recovery time. For a task drawn at 22:00 with
        // 240 minutes to recover, that is midnight, not 02:00.
        var reason = now.Date > Record.LastTimeGenerated.Date ? "DATE" : now > RecoveryTime ? "TIME" : null;
        if (reason is not null)
        {
            logger.Log($"TIME TO GENERATE DAILY WITH {reason}", DebugStatus.Warning);
        }

        return reason is not null;
    }

    private DateTime GetNextGenerationTime(DateTime now)
    {
        var midnight = now.Date.AddDays(1);
        // For a task drawn at 10:00 with 240 minutes to recover, this gives 14:00 when asked at
        // 11:00, and midnight when asked at 15:00. Midnight also wins when recovery falls on the
        // next day.
        return now < RecoveryTime && RecoveryTime < midnight ? RecoveryTime : midnight;
    }

    private void SchedulePushNotification()
    {
        var now = Time.DeviceUtcNow;
        var (fire, scheduled) = (GetNextGenerationTime(now), Record.ScheduledPushTime);
        // A push is set when none is on record, when the recorded one has passed, or when the new
        // time is earlier. Otherwise the message stays null and the recorded push stands.
        var message =
            scheduled == DateTime.MinValue ? $"Scheduled new notification for {fire} as no previous push was scheduled." :
            scheduled < now ? $"Scheduled new notification for {fire} as the previous scheduled time has passed." :
            fire < scheduled ? $"Scheduled new notification with ID for {fire}" :
            null;
        if (message is not null)
        {
            notifications.SendDailyTaskAvailableNotification(fire);
            // Saved so that the next start of the scene can compare against it.
            user.DailyTaskStateHandler.ChangeScheduledPushTime(fire);
        }

        logger.Log(message ?? "No need to update notification, scheduled time is later.", DebugStatus.Info);
    }
}
