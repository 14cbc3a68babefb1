/*
 * Writes general events to the journal, but only while the stored CollectionEnabled is true.
 * SetUserId and SubscribeToTopic go through LogEvent, so the same rule covers them. The
 * asynchronous requests wait for Lag and then answer from the failure state as it is by that time.
 */
namespace Wickerfell.Platform.Analytics;

public sealed class LocalGeneralAnalytics(LocalPlatform platform) : LocalBackEnd(platform, "general"), IGeneralAnalytics
{
    private const string CollectionKey = "platform.analytics_collection";
    private const string Token = "local";

    public event Action<string>? TokenReceived;

    public event Action<RemoteMessage>? MessageReceived;

    /// <summary>What the dependency check answers. A back-end that <see cref="LocalService.Fails"/> throws instead.</summary>
    public bool HasDependencies { get; set; } = true;

    public bool IsStarted { get; private set; }

    /// <summary>
    /// Kept in the preferences and not in a field, so a change shows at the next read.
    /// </summary>
    public bool? CollectionEnabled
    {
        get => Platform.Preferences.GetFlag(CollectionKey);
        set => Platform.Preferences.SetFlag(CollectionKey, value);
    }

    public async Task<bool> CheckDependenciesAsync()
    {
        await Lag();
        // Two kinds of trouble are told apart: Fails ends the task with an exception, while
        // HasDependencies set to false gives a plain false.
        return Fails ? throw new InvalidOperationException(Unavailable) : HasDependencies;
    }

    public void Start(AnalyticsLogLevel logLevel)
    {
        IsStarted = true;
        // The event is read when the answer runs, so a handler added after Start but before then
        // still gets the token.
        AnswerLater(() => TokenReceived?.Invoke(Token));
    }

    public void Stop() => IsStarted = false;

    public void SetUserId(string id) => LogEvent("user_id", new() { { "id", id } });

    public void LogEvent(string name, AnalyticsParameters? parameters = null)
    {
        // Null, when nobody has decided yet, is not equal to true and so drops the event just as
        // false does.
        if (CollectionEnabled == true)
        {
            RecordEvent(name, parameters);
        }
    }

    public void SubscribeToTopic(string topic) => LogEvent("subscribe", new() { { "topic", topic } });

    public async Task<bool> RequestMessagingPermissionAsync()
    {
        await Lag();
        return !Fails;
    }

    public async Task<string> RefreshInstallationTokenAsync()
    {
        await Lag();
        return IsDown ? throw new InvalidOperationException(Unavailable) : Token;
    }

    /// <summary>Hands the game a message as if it had come from outside.</summary>
    public void Deliver(RemoteMessage message) => MessageReceived?.Invoke(message);
}
