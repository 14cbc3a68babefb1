namespace Wickerfell.Platform.Analytics;

/// <summary>The back-end for general events, crash reports and messages to the player.</summary>
public interface IGeneralAnalytics
{
    event Action<string>? TokenReceived;

    event Action<RemoteMessage>? MessageReceived;

    bool IsStarted { get; }

    /// <summary>Kept between runs; null until somebody decides. Events are dropped unless it is true.</summary>
    bool? CollectionEnabled { get; set; }

    /// <summary>Answers whether the back-end can run on this device.</summary>
    Task<bool> CheckDependenciesAsync();

    /// <summary>Starts it with crash reports and the registration of the messaging token switched on.</summary>
    void Start(AnalyticsLogLevel logLevel);

    void Stop();

    void SetUserId(string id);

    void LogEvent(string name, AnalyticsParameters? parameters = null);

    void SubscribeToTopic(string topic);

    Task<bool> RequestMessagingPermissionAsync();

    Task<string> RefreshInstallationTokenAsync();
}

public sealed record RemoteMessage(string From, string? Title, string? Body);
