using Wickerfell.Game.Battle.Stats;

namespace Wickerfell.Game.Config.Campaign;

/// <summary>The rats' waves on one dungeon level, worked out from the dungeon's curves.</summary>
public sealed class ScenarioState
{
    public int Id { get; init; }
    public IReadOnlyList<Wave> Waves { get; init; } = [];

    public int GetTotalCount() => Waves.Sum(wave => wave.GetTotalWarriorCount());
}

public sealed class Wave
{
    public int Id { get; init; }
    public IReadOnlyList<SpawnSequence> Sequences { get; init; } = [];

    public int GetTotalWarriorCount() => Sequences.Sum(sequence => sequence.Count);
}

/// <summary>A run of rats of one weight, <see cref="Cooldown"/> seconds apart.</summary>
public sealed class SpawnSequence
{
    public int Id { get; init; }
    public UnitType UnitType { get; init; }
    public short Count { get; init; }
    public float Cooldown { get; init; }
    public float Delay { get; init; }
}
