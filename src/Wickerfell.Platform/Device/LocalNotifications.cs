/*
 * Holds reminders in a dictionary by id, read from the file at construction. Schedule, Cancel and
 * CancelAll change the dictionary first and then call Record, which writes all of it back and adds
 * a journal entry. No timer runs: GetStatus works out delivery from the clock whenever it is
 * asked.
 */
using Wickerfell.Engine.Hosting;
using Wickerfell.Platform.Storage;

namespace Wickerfell.Platform.Device;

/// <summary>Keeps the scheduled reminders between runs and records them; none is ever shown.</summary>
public sealed class LocalNotifications(Journal journal, string path) : INotifications
{
    public const string Source = "notifications";

    private readonly Dictionary<int, Notification> _scheduled = JsonFile.ReadStored<Dictionary<int, Notification>>(path) ?? [];

    public IReadOnlyCollection<Notification> Scheduled => _scheduled.Values;

    public void RegisterChannel(NotificationChannel channel) =>
        journal.Write(Source, "channel", ("id", channel.Id), ("name", channel.Name), ("importance", channel.Importance));

    public void Schedule(Notification notification)
    {
        _scheduled[notification.Id] = notification;
        Record("schedule", ("id", notification.Id), ("channel", notification.ChannelId), ("title", notification.Title),
            ("text", notification.Text), ("fireTime", notification.FireTimeUtc));
    }

    /// <summary>
    /// A reminder due at 12:00 is Scheduled at 11:59 and Delivered from 12:00 on. It stays in the
    /// dictionary after that, so it becomes Unknown only once cancelled.
    /// </summary>
    public NotificationStatus GetStatus(int id) => _scheduled.GetValueOrDefault(id) switch
    {
        null => NotificationStatus.Unknown,
        var due when due.FireTimeUtc <= Time.DeviceUtcNow => NotificationStatus.Delivered,
        _ => NotificationStatus.Scheduled,
    };

    /// <summary>
    /// An unknown id is no error; the cancellation is still journalled.
    /// </summary>
    public void Cancel(int id)
    {
        _scheduled.Remove(id);
        Record("cancel", ("id", id));
    }

    public void CancelAll()
    {
        _scheduled.Clear();
        Record("cancel_all");
    }

    /// <summary>
    /// Call this after changing the dictionary, since it saves the state as it stands.
    /// </summary>
    private void Record(string name, params IEnumerable<(string, object?)> values)
    {
        JsonFile.Write(path, _scheduled);
        journal.Write(Source, name, values);
    }
}
