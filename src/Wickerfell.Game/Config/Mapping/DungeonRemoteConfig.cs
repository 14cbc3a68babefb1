/*
 * Holds one dungeon's numbers as read from the document and, through ApplyTo, writes them into an
 * existing DungeonConfig. The record itself stays unchanged, while the dungeon is altered in
 * place. Scalars the document omitted carry their type's default, such as 0 or false, and
 * overwrite what the dungeon had.
 */
using Wickerfell.Game.Config.Campaign;
using Wickerfell.Game.State.Currencies;

namespace Wickerfell.Game.Config.Mapping;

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
    string? FBConfigId) : IRemoteRecord<DungeonConfig>
{
    /// <summary>
    /// Id is not compared, so the caller must pair the record with the right dungeon. The curve
    /// objects are updated rather than replaced and must already exist.
    /// </summary>
    public void ApplyTo(DungeonConfig dungeon)
    {
        dungeon.RequiredTimeline = RequiredTimeline;
        // Absent text becomes empty, whereas FBConfigId below is passed on as null.
        dungeon.Name = Name ?? "";
        dungeon.RecoveryTimeMinutes = RecoveryTimeMinutes;
        dungeon.KeysCount = KeysCount;
        dungeon.VideosCount = VideosCount;
        dungeon.RewardFunction.SetValues(RewardLFC);
        dungeon.LightWarriorCountFunction.SetValues(LightWarriorLFC);
        dungeon.MediumWarriorCountFunction.SetValues(MediumWarriorLFC);
        dungeon.HeavyWarriorCountFunction.SetValues(HeavyWarriorLFC);
        dungeon.Difficulty.SetValues(DifficultyLFC);
        dungeon.ExpDifficulty.SetValues(ExpDifficultyEFC);
        dungeon.IsExponentionDifficultyUsed = IsExpDifficulty;
        // No list means an empty one here, so earlier start values do not survive.
        dungeon.StartDifficulty = StartDifficulty ?? [];
        dungeon.Delay = Delay;
        dungeon.Cooldown = Cooldown;
        dungeon.FoodProduction = FoodProduction;
        dungeon.InitialFoodAmount = InitialFoodAmount;
        dungeon.RewardType = RewardType;
        dungeon.IsLocked = IsLocked;
        dungeon.FBConfigId = FBConfigId;
    }
}
