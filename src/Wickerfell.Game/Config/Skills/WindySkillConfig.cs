namespace Wickerfell.Game.Config.Skills;

/// <summary>Windy: its value is the share of a light warrior's damage that the gust deals to each enemy.</summary>
public sealed class WindySkillConfig : SkillConfig
{
    public float InitialPushPercentage { get; init; } = 0.7f;
    public float IncreasePercentagePerLevel { get; init; } = 0.07f;
    public float ImpulseStrength { get; init; } = 5;

    public override float GetValue(int level) => InitialPushPercentage + IncreasePercentagePerLevel * (level - 1);

    public override string GetDescription(int skillLevel, bool needShowBoost) =>
        "Push back all enemy units, dealing " +
        $"{Percent(skillLevel)}{Gain(skillLevel, needShowBoost, gap: "")} of Starting Unit Damage";
}
