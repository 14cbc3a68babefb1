namespace Wickerfell.Game.Config.Campaign;

/// <summary>One battle: the enemy's warriors, waves and base. It shares its id with the age it is set in.</summary>
public sealed class BattleConfig : IConfigWithId, ILevelConfig
{
    public int Id { get; init; }
    public BattleScenario Scenario { get; set; } = new();

    /// <summary>Light, medium, heavy.</summary>
    public IReadOnlyList<int> WarriorsId { get; set; } = [];

    public string EnvironmentKey { get; init; } = "";
    public float EnemyBaseHealth { get; set; }
    public string AmbienceKey { get; init; } = "";
    public float CoinsPerBase { get; set; }
    public float MaxCoinsPerBattle { get; set; }
    public required AssetReference BasePrefab { get; init; }
    public int Level { get; init; }
    public string? FBConfigId { get; set; }

    public int GetTotalEnemies() => Scenario.GetTotalEnemies();
}
