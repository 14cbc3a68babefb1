/*
 * Simulates push messaging inside the process. Register answers through the events rather than a
 * return value, so listeners must be attached before its answer runs, while Deliver raises
 * NotificationReceived directly.
 */
namespace Wickerfell.Platform.Analytics;

public sealed class LocalPush(LocalPlatform platform) : LocalBackEnd(platform, "push"), IPush
{
    public event Action<string>? Registered;

    public event Action<string>? RegistrationFailed;

    public event Action<string>? NotificationReceived;

    public event Action<string>? CommunicationEnabled;

    public void Configure(string applicationCode, string senderNumber) =>
        Record("configure", ("application", applicationCode), ("sender", senderNumber));

    public void Register() => AnswerLater(() =>
    {
        // The outage is checked when the answer runs, not when Register is called. During one,
        // RegistrationFailed is the sole event raised.
        if (IsDown)
        {
            RegistrationFailed?.Invoke(Unavailable);
            return;
        }

        Record("register");
        Registered?.Invoke("local");
        CommunicationEnabled?.Invoke("true");
    });

    /// <summary>Hands the game a notification as if it had come from outside.</summary>
    public void Deliver(string payload) => NotificationReceived?.Invoke(payload);
}
