using Wickerfell.Game.Battle.Spawning;
using Wickerfell.Game.Config.Campaign;

namespace Wickerfell.Game.Battle.Waves;

/// <summary>Turns the scripted waves of a normal battle into enemy spawns as time passes.</summary>
public sealed class BattleScenarioExecutor
{
    private EnemyWaveScheduler[] _waves = [];

    /// <summary>Takes effect with the next <see cref="Begin"/>; a running cursor keeps the waves it began with.</summary>
    public void UpdateScenario(BattleScenario scenario) =>
        _waves = [.. scenario.Waves.Select(wave => new EnemyWaveScheduler(wave))];

    public State Begin(IUnitSpawnProxy unitSpawner) => new(_waves, unitSpawner);

    /// <summary>A cursor that is advanced in place: keep it in a field that is not readonly.</summary>
    public struct State(EnemyWaveScheduler[] waves, IUnitSpawnProxy unitSpawner)
    {
        private int _index;
        private EnemyWaveScheduler.State _wave = waves[0].Begin(unitSpawner);

        /// <summary>Once the scenario has finished, the current number lies above the total.</summary>
        public readonly (int Current, int Total) GetWaves() => (_index + 1, waves.Length);

        /// <returns>Whether waves remain.</returns>
        public bool Progress(float deltaTime)
        {
            while (_index < waves.Length && _wave.Progress(deltaTime) >= 0 && ++_index < waves.Length)
            {
                _wave = waves[_index].Begin(unitSpawner);
            }

            return _index < waves.Length;
        }
    }
}
