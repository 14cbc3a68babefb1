namespace Wickerfell.Platform.Analytics;

/// <summary>The service that delivers notifications sent from outside.</summary>
public interface IPush
{
    event Action<string>? Registered;

    event Action<string>? RegistrationFailed;

    event Action<string>? NotificationReceived;

    event Action<string>? CommunicationEnabled;

    void Configure(string applicationCode, string senderNumber);

    void Register();
}
