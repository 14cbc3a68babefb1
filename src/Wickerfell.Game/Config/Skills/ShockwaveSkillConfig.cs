/*
 * Derives the wave's damage share from the skill level and gives the effect a lifetime that does
 * not depend on the level.
 */
namespace Wickerfell.Game.Config.Skills;

/// <summary>Shockwave: its value is the share of each warrior's damage that its wave deals.</summary>
public sealed class ShockwaveSkillConfig : SkillConfig
{
    public float InitialValue { get; init; } = 0.3f;
    public float PersentPerLevel { get; init; } = 0.14f;
    public float WaveRadius { get; init; } = 0.5f;
    public float EffectLifetime { get; init; } = 5;

    /// <summary>
    /// RequireLevel throws below level 1; at the defaults, level 3 gives 0.3 + 0.14 * 2 = 0.58.
    /// </summary>
    public override float GetValue(int level) => InitialValue + PersentPerLevel * (RequireLevel(level) - 1);

    public override float GetLifetime() => EffectLifetime;

    public override string GetDescription(int skillLevel, bool needShowBoost) =>
        "All of your units on the battlefield release a shockwave, dealing " +
        $"{Percent(skillLevel, needShowBoost ? 100 : 999)}{Gain(skillLevel, needShowBoost)} of their Damage";
}
