/*
 * Holds the settings of the spawned pets, derives their health share from the skill level and
 * names the player-side layers they use.
 */
using Wickerfell.Game.Shell;

namespace Wickerfell.Game.Config.Skills;

/// <summary>Hugs: its value is the share of a light warrior's health that each pet has.</summary>
public sealed class HugsSkillConfig : SkillConfig
{
    public float InitialHealthPercentage { get; init; } = 0.5f;
    public float HealthPercentagePerLevel { get; init; } = 0.13f;
    public float HugsUnitSpeed { get; init; } = 0.4f;
    public string HugsPrefabKey { get; init; } = "HugsUnitPrefab";
    public float AttackPerSecond { get; init; } = 1;
    /// <summary>
    /// GetDescription says three in fixed text, so a change here needs one there too.
    /// </summary>
    public int HugsAmount { get; init; } = 3;

    /// <summary>
    /// Level 1 gives the initial share; at the defaults, level 3 gives 0.5 + 0.13 * 2 = 0.76.
    /// </summary>
    public override float GetValue(int level) => InitialHealthPercentage + HealthPercentagePerLevel * (level - 1);

    public override string GetDescription(int skillLevel, bool needShowBoost) =>
        "Spawn three fast-moving pets, each with " +
        $"{Percent(skillLevel, 100)}{Gain(skillLevel, needShowBoost)} of Starting Unit Health";

    public int GetUnitLayer() => Constants.Layer.SOLO_PLAYER;

    public int GetAggroLayer() => Constants.Layer.PLAYER_AGGRO;

    public int GetAttackLayer() => Constants.Layer.PLAYER_ATTACK;

    public int GetRVOLayer() => Constants.Layer.RVO_SOLO_PLAYER;
}
