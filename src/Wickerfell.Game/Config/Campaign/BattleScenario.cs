using Wickerfell.Game.Battle.Stats;

namespace Wickerfell.Game.Config.Campaign;

/// <summary>The enemy's waves in a battle, played in order.</summary>
public sealed class BattleScenario
{
    public int Id { get; init; }
    public IReadOnlyList<EnemyWave> Waves { get; init; } = [];

    public int GetTotalEnemies() => Waves.SelectMany(wave => wave.SpawnSequences).Sum(sequence => sequence.Amount);
}

public sealed class EnemyWave
{
    public int Id { get; init; }
    public IReadOnlyList<EnemySpawnSequence> SpawnSequences { get; init; } = [];
}

/// <summary>A run of warriors of one weight, <see cref="Cooldown"/> seconds apart.</summary>
public sealed class EnemySpawnSequence
{
    public int Id { get; init; }
    public UnitType Type { get; init; }
    public int Amount { get; init; }
    public float Cooldown { get; init; }
    public float StartDelay { get; init; }
}
