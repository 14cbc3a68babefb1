/*
 * Overwrites the economy, warriors, price and gems of the content's ages with the numbers of the
 * ages document, matched by id. The content records are changed in place and returned in a
 * dictionary by id, where an age the document leaves out keeps its values.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Wickerfell.Game.Config.Campaign;
using Wickerfell.Game.Config.Economy;
using Wickerfell.Game.Config.Loading;
using Wickerfell.Game.Shell;
using Wickerfell.Game.Shell.Logging;

namespace Wickerfell.Game.Config.Mapping;

/// <summary>Lays the ages document over the content's ages.</summary>
public sealed class AgesConfigMapper(IMyLogger logger) : BaseConfigMapper(logger)
{
    public IReadOnlyDictionary<int, AgeConfig> LoadAndMergeAgeConfigs(JObject document, GeneralAgesConfig content)
    {
        Announce("age configs");
        // The whole list is parsed before the merge, so a record without Economy or WarriorsId
        // throws while the content is still untouched.
        var remotes = ParseConfigList<RemoteAgeConfig>(document, Constants.ConfigKeys.AGES);
        return Merge(content.AgeConfigs, remotes, MergeAgeConfigs);
    }

    private static void MergeAgeConfigs(AgeConfig age, RemoteAgeConfig remote)
    {
        age.Economy = remote.Economy;
        age.WarriorsId = remote.WarriorsId;
        // A price the document omits arrives as 0 and replaces the content's.
        age.Price = remote.Price;
        age.GemsPerAge = remote.GemsPerAge;
        age.FBConfigId = remote.FBConfigId;
    }
}

/// <summary>An age's numbers in the ages document.</summary>
public sealed record RemoteAgeConfig(
    int Id,
    float Price,
    float GemsPerAge,
    [property: JsonRequired] EconomyConfig Economy,
    [property: JsonRequired] IReadOnlyList<int> WarriorsId,
    string? FBConfigId) : IConfigWithId;
