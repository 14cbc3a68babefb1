using Wickerfell.Game.Battle.Spawning;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Config.Campaign;

namespace Wickerfell.Game.Battle.Waves;

/// <summary>So many warriors of one weight, one every cooldown, after a start delay.</summary>
public sealed class EnemySpawnSequenceRunner(EnemySpawnSequence sequence)
{
    /// <summary>What a cursor answers while it is still running; any other answer is the time it had left over.</summary>
    public const float Running = -1;

    private readonly UnitType _type = sequence.Type;
    private readonly int _amount = sequence.Amount;
    private readonly float _cooldown = sequence.Cooldown;
    private readonly float _startDelay = sequence.StartDelay;

    public State Begin(IUnitSpawnProxy unitSpawner) => new(this, unitSpawner);

    /// <summary>A cursor that is advanced in place: keep it in a field that is not readonly.</summary>
    public struct State(EnemySpawnSequenceRunner runner, IUnitSpawnProxy unitSpawner)
    {
        private int _count;
        private float _timer;
        private float _startDelay = runner._startDelay;

        public float Progress(float deltaTime)
        {
            _timer += deltaTime;

            // The delay is used up in slices of one cooldown. The waves in the data are timed around that.
            if (_startDelay > 0)
            {
                if (_timer < runner._cooldown)
                {
                    return Running;
                }

                _startDelay -= _timer;
                _timer = 0;
            }

            while (_timer >= runner._cooldown)
            {
                _timer -= runner._cooldown;
                if (_count >= runner._amount)
                {
                    return _timer;
                }

                _count++;
                unitSpawner.SpawnEnemyUnit(runner._type);
            }

            return Running;
        }
    }
}
