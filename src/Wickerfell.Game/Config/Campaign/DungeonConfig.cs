/*
 * Describes one dungeon as plain data with no logic of its own. What varies by level is held as
 * curves, to be evaluated with a level number, and the rest are single values for the whole
 * dungeon. Difficulty is present in a linear and an exponential form, with a flag and a list of
 * starting values beside them.
 */
using Wickerfell.Game.Config.Curves;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Dungeons;

namespace Wickerfell.Game.Config.Campaign;

/// <summary>One dungeon: its keys, its pictures, and the curves that give each level's rats and reward.</summary>
public sealed class DungeonConfig : IConfigWithId
{
    public int Id { get; init; }
    public DungeonType Type { get; init; }
    public int RequiredTimeline { get; set; }
    public string Name { get; set; } = "";

    /// <summary>Keys per recovery.</summary>
    public int KeysCount { get; set; }

    /// <summary>Advert views per recovery.</summary>
    public int VideosCount { get; set; }

    public float RecoveryTimeMinutes { get; set; }
    public required Sprite Icon { get; init; }
    public required Sprite AdsIcon { get; init; }
    public required Sprite KeyIcon { get; init; }
    public required Sprite RewardIcon { get; init; }
    public string EnvironmentKey { get; init; } = "";
    public string AmbienceKey { get; init; } = "";
    /// <summary>
    /// A curve that is not set has A and B at 0 and so gives 0 at every level. With A 2 and B 3,
    /// level 4 gives 2 · 4 + 3 = 11.
    /// </summary>
    public LinearFunction RewardFunction { get; init; } = new();
    public LinearFunction LightWarriorCountFunction { get; init; } = new();
    public LinearFunction MediumWarriorCountFunction { get; init; } = new();
    public LinearFunction HeavyWarriorCountFunction { get; init; } = new();
    public LinearFunction Difficulty { get; init; } = new();
    /// <summary>
    /// Left without an Id or coefficients it gives 0 at every level.
    /// </summary>
    public Exponential ExpDifficulty { get; init; } = new();
    public IReadOnlyList<float> StartDifficulty { get; set; } = [];
    public bool IsExponentionDifficultyUsed { get; set; }
    public int Delay { get; set; }
    public int Cooldown { get; set; }
    public float FoodProduction { get; set; }
    public int InitialFoodAmount { get; set; }
    public CurrencyType RewardType { get; set; }
    public bool IsLocked { get; set; }
    public string? FBConfigId { get; set; }
}
