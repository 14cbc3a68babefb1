/*
 * Carries one age's values and copies them onto the matching content age when a merge calls
 * ApplyTo. A record whose Economy or WarriorsId is missing or null fails to parse, so neither is
 * blanked.
 */
using Newtonsoft.Json;
using Wickerfell.Game.Config.Campaign;
using Wickerfell.Game.Config.Economy;

namespace Wickerfell.Game.Config.Mapping;

/// <summary>An age's numbers in the ages document.</summary>
public sealed record RemoteAgeConfig(
    int Id,
    float Price,
    float GemsPerAge,
    [property: JsonRequired] EconomyConfig Economy,
    [property: JsonRequired] IReadOnlyList<int> WarriorsId,
    string? FBConfigId) : IRemoteRecord<AgeConfig>
{
    public void ApplyTo(AgeConfig age)
    {
        age.Economy = Economy;
        age.WarriorsId = WarriorsId;
        age.Price = Price;
        age.GemsPerAge = GemsPerAge;
        age.FBConfigId = FBConfigId;
    }
}
