namespace Wickerfell.Game.Config.Skills;

/// <summary>Shine: its value is the share of health and damage that every warrior on the field gains.</summary>
public sealed class ShineSkillConfig : SkillConfig
{
    public float InitialBuffPercentage { get; init; } = 0.06f;
    public IReadOnlyList<float> IncreaseList { get; init; } = [0.01f, 0.01f, 0.015f];

    public override float GetValue(int level) => Cyclic(InitialBuffPercentage, IncreaseList, level);

    public override string GetDescription(int skillLevel, bool needShowBoost) =>
        "Improve the morale of your units on the battlefield, increasing Unit Damage and Unit Health by " +
        $"{Percent(skillLevel, 100)}{Gain(skillLevel, needShowBoost)}";
}
