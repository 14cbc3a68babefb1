namespace Wickerfell.Platform.Consent;

/// <summary>Asks the player which services may process their data, and remembers the answer.</summary>
public interface IConsent
{
    void Initialize(Action<ConsentStatus> ready, Action<string> failed);

    void ShowFirstLayer(Action<IReadOnlyList<ServiceConsent>> dismissed);
}

public sealed record ConsentStatus(bool ShouldCollectConsent, IReadOnlyList<ServiceConsent> Consents);

public sealed record ServiceConsent(string TemplateId, bool Status);

/// <summary>The ids under which the player's decisions are filed.</summary>
public static class ConsentTemplates
{
    public const string Adverts = "fHczTMzX8";
    public const string GeneralAnalytics = "42vRvlulK96R-F";
}
