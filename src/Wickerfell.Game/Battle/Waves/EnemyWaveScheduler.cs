using Wickerfell.Game.Battle.Spawning;
using Wickerfell.Game.Config.Campaign;

namespace Wickerfell.Game.Battle.Waves;

/// <summary>One wave: its sequences, one after the other.</summary>
public sealed class EnemyWaveScheduler(EnemyWave wave)
{
    private readonly EnemySpawnSequenceRunner[] _spawnSequences =
        [.. wave.SpawnSequences.Select(sequence => new EnemySpawnSequenceRunner(sequence))];

    public State Begin(IUnitSpawnProxy unitSpawner) => new(this, unitSpawner);

    /// <summary>A cursor that is advanced in place: keep it in a field that is not readonly.</summary>
    public struct State(EnemyWaveScheduler scheduler, IUnitSpawnProxy unitSpawner)
    {
        private int _index;
        private EnemySpawnSequenceRunner.State _sequence = scheduler._spawnSequences[0].Begin(unitSpawner);

        /// <returns>A negative number while the wave runs, else the time left over.</returns>
        public float Progress(float deltaTime)
        {
            var leftOver = _sequence.Progress(deltaTime);
            while (leftOver >= 0 && ++_index < scheduler._spawnSequences.Length)
            {
                _sequence = scheduler._spawnSequences[_index].Begin(unitSpawner);
                leftOver = _sequence.Progress(leftOver);
            }

            return leftOver;
        }
    }
}
