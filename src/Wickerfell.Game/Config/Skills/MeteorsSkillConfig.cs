namespace Wickerfell.Game.Config.Skills;

/// <summary>Meteors: its value is the share of a light warrior's damage that each meteor adds to it.</summary>
public sealed class MeteorsSkillConfig : SkillConfig
{
    public int MeteorsAmount { get; init; } = 20;
    public MeteorConfig MeteorConfig { get; init; } = new();
    public float InitialDamagePercentage { get; init; } = 0.3f;
    public IReadOnlyList<float> IncreaseList { get; init; } = [0.04f, 0.03f];
    public float SpawnDelay { get; init; } = 2;

    public override float GetValue(int level) => Cyclic(InitialDamagePercentage, IncreaseList, level);

    public override string GetDescription(int skillLevel, bool needShowBoost) =>
        "Bring down a shower of meteorites, each dealing " +
        $"{Percent(skillLevel)}{Gain(skillLevel, needShowBoost)} of Starting Unit Damage";
}
