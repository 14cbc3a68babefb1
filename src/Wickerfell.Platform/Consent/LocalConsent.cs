using Wickerfell.Engine.Tasks;

namespace Wickerfell.Platform.Consent;

/// <summary>Asks once, for both services together, and keeps the answer in the preferences.</summary>
public sealed class LocalConsent(LocalPlatform platform) : LocalService(platform), IConsent
{
    private const string DecisionKey = "platform.consent";

    public void Initialize(Action<ConsentStatus> ready, Action<string> failed) => Answer(() =>
    {
        if (IsDown)
        {
            failed(Unavailable);
            return;
        }

        ready(Platform.Preferences.GetFlag(DecisionKey) is { } isGranted ? new(false, Consents(isGranted)) : new(true, []));
    });

    public void ShowFirstLayer(Action<IReadOnlyList<ServiceConsent>> dismissed) => AskAsync(dismissed).Forget();

    /// <summary>Records a decision as if the player had made it on the banner.</summary>
    public void Decide(bool isGranted) => Platform.Preferences.SetFlag(DecisionKey, isGranted);

    private static ServiceConsent[] Consents(bool isGranted) =>
        [new(ConsentTemplates.Adverts, isGranted), new(ConsentTemplates.GeneralAnalytics, isGranted)];

    private async Task AskAsync(Action<IReadOnlyList<ServiceConsent>> dismissed)
    {
        var isGranted = await Platform.Overlays.AskConsentAsync();
        Decide(isGranted);
        dismissed(Consents(isGranted));
    }
}
