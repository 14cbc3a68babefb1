/*
 * Brings the content's dungeons up to date with the numbers of the dungeons document and returns
 * them by id. LoadAndMapDungeons extracts the list, then Merge pairs the records by id and
 * MergeDungeonConfigs writes into the content's own objects. A dungeon missing from the document
 * is returned as it was; a document record with no matching content is dropped.
 */
using Newtonsoft.Json.Linq;
using Wickerfell.Game.Config.Campaign;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State.Currencies;

namespace Wickerfell.Game.Config.Mapping;

/// <summary>Lays the dungeons document over the content's dungeons.</summary>
public sealed class DungeonConfigMapper(IMyLogger logger) : BaseConfigMapper(logger)
{
    public IReadOnlyDictionary<int, DungeonConfig> LoadAndMapDungeons(JObject document, IReadOnlyList<DungeonConfig> content)
    {
        Announce("dungeon configs");
        var remotes = ExtractDungeons(document);
        return Merge(content, remotes, MergeDungeonConfigs);
    }

    /// <summary>
    /// A missing entry throws InvalidDataException, and a malformed one is logged by ExtractList
    /// and thrown on; either stops the mapping before any dungeon has changed.
    /// </summary>
    private IReadOnlyList<DungeonRemoteConfig> ExtractDungeons(JObject document) =>
        ExtractList<DungeonRemoteConfig>(document, "Dungeons");

    private static void MergeDungeonConfigs(DungeonConfig dungeon, DungeonRemoteConfig remote)
    {
        // Plain numbers and flags are copied even when the document omits them: without KeysCount
        // the dungeon gets 0, whatever the content held.
        dungeon.RequiredTimeline = remote.RequiredTimeline;
        dungeon.Name = remote.Name ?? "";
        dungeon.RecoveryTimeMinutes = remote.RecoveryTimeMinutes;
        dungeon.KeysCount = remote.KeysCount;
        dungeon.VideosCount = remote.VideosCount;
        dungeon.RewardFunction.SetValues(remote.RewardLFC);
        dungeon.LightWarriorCountFunction.SetValues(remote.LightWarriorLFC);
        dungeon.MediumWarriorCountFunction.SetValues(remote.MediumWarriorLFC);
        dungeon.HeavyWarriorCountFunction.SetValues(remote.HeavyWarriorLFC);
        dungeon.Difficulty.SetValues(remote.DifficultyLFC);
        // Passed on whether or not IsExpDifficulty is set; the flag is copied on its own in the
        // next line.
        dungeon.ExpDifficulty.SetValues(remote.ExpDifficultyEFC);
        dungeon.IsExponentionDifficultyUsed = remote.IsExpDifficulty;
        // An absent list empties the content's values, unlike the curves above, which keep theirs.
        dungeon.StartDifficulty = remote.StartDifficulty ?? [];
        dungeon.Delay = remote.Delay;
        dungeon.Cooldown = remote.Cooldown;
        dungeon.FoodProduction = remote.FoodProduction;
        dungeon.InitialFoodAmount = remote.InitialFoodAmount;
        dungeon.RewardType = remote.RewardType;
        dungeon.IsLocked = remote.IsLocked;
        dungeon.FBConfigId = remote.FBConfigId;
    }
}

/// <summary>A dungeon's numbers in the dungeons document. An absent or short coefficient list leaves its curve alone.</summary>
public sealed record DungeonRemoteConfig(
    int Id,
    int RequiredTimeline,
    string? Name,
    float RecoveryTimeMinutes,
    int KeysCount,
    int VideosCount,
    IReadOnlyList<float>? RewardLFC,
    IReadOnlyList<float>? LightWarriorLFC,
    IReadOnlyList<float>? MediumWarriorLFC,
    IReadOnlyList<float>? HeavyWarriorLFC,
    IReadOnlyList<float>? DifficultyLFC,
    bool IsExpDifficulty,
    IReadOnlyList<float>? ExpDifficultyEFC,
    IReadOnlyList<float>? StartDifficulty,
    int Delay,
    int Cooldown,
    float FoodProduction,
    int InitialFoodAmount,
    CurrencyType RewardType,
    bool IsLocked,
    string? FBConfigId) : IConfigWithId;
