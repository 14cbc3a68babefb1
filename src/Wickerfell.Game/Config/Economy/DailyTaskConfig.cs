using Wickerfell.Game.Config.Curves;

namespace Wickerfell.Game.Config.Economy;

public enum DailyTaskType
{
    AdsWatch,
    SpawnUnit,
    SpawnLightUnit,
    SpawnMediumUnit,
    SpawnHeavyUnit,
    DefeatEnemy,
    DefeatLightEnemy,
    DefeatMediumEnemy,
    DefeatHeavyEnemy,
    EarnCoins,
    ProduceFood,
}

/// <summary>One daily task that can be drawn.</summary>
public sealed class DailyTaskConfig
{
    public int Id { get; init; }
    public DailyTaskType DailyTaskType { get; init; }

    /// <summary>The target by food upgrade level; a coin task has one curve per battle.</summary>
    public IReadOnlyList<LinearFunction> LinearFunctions { get; init; } = [];

    public int DropChance { get; init; }
    public string Description { get; init; } = "";

    /// <summary>Gems.</summary>
    public int Reward { get; init; }
}

public sealed class GeneralDailyTaskConfig
{
    public int Id { get; init; }
    public int MaxCountPerDay { get; init; }
    public int RecoverTimeMinutes { get; init; }
    public IReadOnlyList<DailyTaskConfig> DailyTaskConfigs { get; init; } = [];
}
