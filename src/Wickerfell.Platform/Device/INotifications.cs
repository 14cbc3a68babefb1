namespace Wickerfell.Platform.Device;

/// <summary>Reminders that the device shows by itself at a set time.</summary>
public interface INotifications
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Replaces a notification with the same id.</summary>
    void Schedule(Notification notification);

    NotificationStatus GetStatus(int id);

    void Cancel(int id);

    void CancelAll();
}

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

public sealed record Notification(
    int Id, string ChannelId, string Title, string Text, string SmallIcon, string LargeIcon, DateTime FireTimeUtc);

public enum NotificationStatus
{
    Unknown,
    Scheduled,
    Delivered,
}
