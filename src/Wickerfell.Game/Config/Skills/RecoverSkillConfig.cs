namespace Wickerfell.Game.Config.Skills;

/// <summary>Recover: its value is the share of a warrior's food price that is paid back.</summary>
public sealed class RecoverSkillConfig : SkillConfig
{
    public float InitialRecoverPercentage { get; init; } = 1.32f;
    public IReadOnlyList<float> IncreaseList { get; init; } = [0.03f, 0.02f];

    public override float GetValue(int level) => Cyclic(InitialRecoverPercentage, IncreaseList, level);

    public override string GetDescription(int skillLevel, bool needShowBoost) =>
        "Recover all of your units from the battlefield and get " +
        $"{Percent(skillLevel)}{Gain(skillLevel, needShowBoost)} of their Food Cost refunded";
}
