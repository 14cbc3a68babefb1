/*
 * Walks the waves and their sequences with two indices and asks the proxy for one unit when the
 * cooldown runs out. Process is meant to be called once a frame; wave and sequence report
 * completion upwards, so that the level above can advance its index. IsRunning is only stored
 * here, and the caller has to check it.
 */
using Wickerfell.Game.Battle.Spawning;
using Wickerfell.Game.Config.Campaign;

namespace Wickerfell.Game.Battle.Dungeons;

/// <summary>Releases a dungeon's rats over time, at most one a frame.</summary>
public sealed class DungeonScenarioProcessor(ScenarioState scenario, IUnitSpawnProxy unitSpawnProxy)
{
    private int _currentWaveIndex;
    private int _currentSequenceIndex;
    private int _spawnCount;
    private float _spawnCooldown;
    private float _delay;

    public bool IsRunning { get; set; }

    private bool HasWaves => _currentWaveIndex < scenario.Waves.Count;

    /// <returns>Whether waves remain.</returns>
    public bool Process(float deltaTime)
    {
        if (HasWaves && ProcessWave(scenario.Waves[_currentWaveIndex], deltaTime))
        {
            _currentWaveIndex++;
            _currentSequenceIndex = 0;
        }

        return HasWaves;
    }

    private bool ProcessWave(Wave wave, float deltaTime)
    {
        if (_currentSequenceIndex < wave.Sequences.Count && ProcessSequence(wave.Sequences[_currentSequenceIndex], deltaTime))
        {
            _delay = 0;
            _spawnCount = 0;
            _currentSequenceIndex++;
        }

        return _currentSequenceIndex >= wave.Sequences.Count;
    }

    private bool ProcessSequence(SpawnSequence sequence, float deltaTime)
    {
        // The frame that completes the delay still returns here, so the cooldown starts counting
        // on the next one.
        if (_delay < sequence.Delay)
        {
            _delay += deltaTime;
            return false;
        }

        _spawnCooldown += deltaTime;
        if (_spawnCooldown >= sequence.Cooldown)
        {
            // The overshoot is dropped: with a Cooldown of 2 and frames of 0.75, the spawn comes
            // at 2.25 and counting restarts from 0.
            _spawnCooldown = 0;
            _spawnCount++;
            unitSpawnProxy.SpawnEnemyUnit(sequence.UnitType);
        }

        return _spawnCount >= sequence.Count;
    }
}
