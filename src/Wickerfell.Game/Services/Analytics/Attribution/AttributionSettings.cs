namespace Wickerfell.Game.Services.Analytics.Attribution;

/// <summary>The game's account at the attribution service. It ships without key and host, and then nothing is fetched.</summary>
public sealed record AttributionSettings(
    string DevKey = "", string ApiHost = "", string AppID = "wickerfell", bool IsDebug = false, bool IsSandbox = true)
{
    public Uri? AttributionApiEndpoint => DevKey.Length > 0 && ApiHost.Length > 0
        ? new($"https://{ApiHost}/api/v4/partners/{Uri.EscapeDataString(AppID)}/attribution")
        : null;
}
