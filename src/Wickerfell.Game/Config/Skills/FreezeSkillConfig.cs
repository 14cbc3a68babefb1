/*
 * Turns a skill level into freeze seconds, in direct proportion, and uses the same figure as value
 * and duration: at the default 0.5, level 4 gives 2 seconds.
 */
using Wickerfell.Game.Shell.Formatting;

namespace Wickerfell.Game.Config.Skills;

/// <summary>Freeze: its value is the seconds that the enemy stands still.</summary>
public sealed class FreezeSkillConfig : SkillConfig
{
    public float FreezeDurationPerLevel { get; init; } = 0.5f;

    public override float GetValue(int level) => FreezeDurationPerLevel * level;

    public override float GetDuration(int level) => GetValue(level);

    /// <summary>
    /// The base version multiplies by 100 to show percentages; seconds must stay unscaled.
    /// </summary>
    public override string GetDelta(int currentLevel) =>
        (GetValue(currentLevel + 1) - GetValue(currentLevel)).ToCompactFormat(0f, false);

    public override string GetDescription(int skillLevel, bool needShowBoost) =>
        $"Freeze all enemy for {GetValue(skillLevel).ToCompactFormat(0f, false)}s{Gain(skillLevel, needShowBoost, "s")}";
}
