using System.Globalization;

namespace Wickerfell.Game.Config.Skills;

/// <summary>Strength: its value is the share of health and damage that the next warrior gains.</summary>
public sealed class StrengthSkillConfig : SkillConfig
{
    public float InitialBuffValue { get; init; } = 0.5f;
    public float InreasePerLevel { get; init; } = 0.08f;
    public Vector2 IncreaseScale { get; init; } = new(1.2f);

    public override float GetValue(int level) => InitialBuffValue + InreasePerLevel * (level - 1);

    // Seven digits hide the float's rounding: level 8 would otherwise read 105.99999%.
    public override string GetDescription(int skillLevel, bool needShowBoost) =>
        "The next unit you spawn is bigger, increasing Unit Damage and Unit Health by " +
        $"{(GetValue(skillLevel) * 100).ToString("G7", CultureInfo.InvariantCulture)}%{Gain(skillLevel, needShowBoost)}";
}
