using Newtonsoft.Json;

namespace Wickerfell.Game.Shell.Developer;

/// <summary>Whether the player is in the European Union, by an IP geolocation service at the given host.</summary>
public sealed class GeoLocationChecker(HttpClient httpClient, string host)
{
    public bool IsInEURegion { get; private set; }

    public void SetEurope() => IsInEURegion = true;

    public async Task GetLocation()
    {
        try
        {
            ParseLocationData(await httpClient.GetStringAsync($"http://{host}/json"));
        }
        catch (Exception failure) when (failure is HttpRequestException or JsonException or TaskCanceledException)
        {
            Log.Warning("Error: " + failure.Message);
        }
    }

    private void ParseLocationData(string json) =>
        IsInEURegion |= JsonConvert.DeserializeObject<LocationData>(json)?.CountryCode == "EU";

    private sealed record LocationData(string? CountryCode);
}
