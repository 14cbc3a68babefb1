/*
 * Reads the warriors list out of its document and merges it into the content's warriors, returning
 * them by id. Parsing and matching are left to the base class, which is given MergeWarriorConfigs
 * to copy the values of one matched pair.
 */
using Newtonsoft.Json.Linq;
using Wickerfell.Game.Config.Campaign;
using Wickerfell.Game.Config.Loading;
using Wickerfell.Game.Shell;
using Wickerfell.Game.Shell.Logging;

namespace Wickerfell.Game.Config.Mapping;

/// <summary>Lays the warriors document over the content's warriors.</summary>
public sealed class WarriorsConfigMapper(IMyLogger logger) : BaseConfigMapper(logger)
{
    /// <summary>
    /// The whole list is parsed before the merge starts, so a parse error leaves the content's
    /// warriors as they were.
    /// </summary>
    public IReadOnlyDictionary<int, WarriorConfig> LoadAndMergeWarriorConfigs(JObject document, GeneralWarriorsConfig content)
    {
        var remotes = ParseConfigList<RemoteWarriorConfig>(document, Constants.ConfigKeys.WARRIORS);
        return Merge(content.WarriorConfigs, remotes, MergeWarriorConfigs);
    }

    /// <summary>
    /// Copies each value without asking whether its key was present. Id is left out, and a number
    /// added to the remote record has no effect until it is copied here as well.
    /// </summary>
    private static void MergeWarriorConfigs(WarriorConfig warrior, RemoteWarriorConfig remote)
    {
        warrior.Price = remote.Price;
        warrior.Health = remote.Health;
        warrior.Speed = remote.Speed;
        warrior.FoodPrice = remote.FoodPrice;
        warrior.CoinsPerKill = remote.CoinsPerKill;
        warrior.PlayerHealthMultiplier = remote.PlayerHealthMultiplier;
        warrior.EnemyHealthMultiplier = remote.EnemyHealthMultiplier;
        warrior.AttackPerSecond = remote.AttackPerSecond;
        warrior.AttackDistance = remote.AttackDistance;
        warrior.FBConfigId = remote.FBConfigId;
    }
}

/// <summary>A warrior's numbers in the warriors document. Its weight and its weapon cannot be changed here.</summary>
public sealed record RemoteWarriorConfig(
    int Id,
    float Health,
    float Speed,
    float Price,
    int FoodPrice,
    int CoinsPerKill,
    float PlayerHealthMultiplier,
    float EnemyHealthMultiplier,
    float AttackPerSecond,
    float AttackDistance,
    string? FBConfigId) : IConfigWithId;
