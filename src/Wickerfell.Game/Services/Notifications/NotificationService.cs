/*
 * Keeps at most one daily task reminder pending, under a fixed id and channel. The constructor
 * registers the channel, so it exists before anything is scheduled on it.
 */
using Wickerfell.Platform.Device;

namespace Wickerfell.Game.Services.Notifications;

/// <summary>Schedules the game's one local notification: the reminder that new daily tasks are waiting.</summary>
public sealed class NotificationService
{
    private const string ID_DAILYTASK = "daily_task";
    private const int ID = 123;
    private const int DefaultImportance = 3;

    private readonly INotifications _notifications;

    public NotificationService(INotifications notifications)
    {
        _notifications = notifications;
        CreateChannelDailyTask();
    }

    /// <summary>
    /// Clears what was there before scheduling, so calling it again moves the reminder to the new
    /// time and adds no second one. CancelAll reaches beyond this id to the other notifications
    /// too.
    /// </summary>
    public void SendDailyTaskAvailableNotification(DateTime fireTime)
    {
        CancelDailyNotification();
        _notifications.CancelAll();
        _notifications.Schedule(new Notification(
            ID, ID_DAILYTASK, "Don’t miss out!", "You have new daily tasks available!", "icon_small", "icon_big", fireTime));
    }

    public void CancelDailyNotification()
    {
        // Only a reminder that is still waiting is cancelled; in any other status the call does
        // nothing.
        if (_notifications.GetStatus(ID) == NotificationStatus.Scheduled)
        {
            _notifications.Cancel(ID);
        }
    }

    private void CreateChannelDailyTask() =>
        _notifications.RegisterChannel(
            new NotificationChannel(ID_DAILYTASK, "Daily Task", "Generic notifications", DefaultImportance));
}
