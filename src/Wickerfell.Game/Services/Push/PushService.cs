/*
 * Configures the push SDK and then registers the device, both from Initialize. The platform
 * answers through events, and the handlers here only write to the log. OnSubscribe repeats the
 * registration alone, which is what PushButton calls on a click.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Platform.Analytics;

namespace Wickerfell.Game.Services.Push;

/// <summary>Identifiers, not credentials.</summary>
public sealed record PushSettings(string AppId = "wickerfell", string SenderNumber = "0");

/// <summary>Registers the device for push notifications. The game reacts to none of them.</summary>
public sealed class PushService(PushSettings settings, IPush push) : IInitializable
{
    public void Initialize()
    {
        // Attaches the handlers before registration is asked for, so that its result finds them in
        // place.
        InitSDK();
        OnSubscribe();
    }

    public void OnSubscribe()
    {
        Log.Info("OnSubscribe was called");
        push.Register();
    }

    /// <summary>
    /// Adds handlers without removing them, so a second run would log each event twice.
    /// </summary>
    private void InitSDK()
    {
        Log.Info($"Push application {settings.AppId}, sender {settings.SenderNumber}");
        push.Configure(settings.AppId, settings.SenderNumber);
        push.Registered += _ => Log.Info("A push token was received.");
        push.RegistrationFailed += error => Log.Info($"Error ocurred while registering to push notifications: \n{error}");
        push.NotificationReceived += payload => Log.Info($"Received push notificaiton: \n{payload}");
        push.CommunicationEnabled += OnCommunicationEnabled;
    }

    private static void OnCommunicationEnabled(string value)
    {
        Log.Info($"ENABLED VALUE: {value}");
        // Only the exact text "true" counts; "True" is logged as false.
        Log.Info(value == "true" ? "OnSetCommunicationEnabled is true" : "OnSetCommunicationEnabled is false");
    }
}
