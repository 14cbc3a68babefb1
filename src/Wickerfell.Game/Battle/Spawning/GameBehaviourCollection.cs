namespace Wickerfell.Game.Battle.Spawning;

/// <summary>Drives a list of battle objects and forgets those that have finished. It keeps no order.</summary>
public sealed class GameBehaviourCollection
{
    private readonly List<GameBehaviour> _behaviours = [];

    public IReadOnlyList<GameBehaviour> Behaviours => _behaviours;
    public int Count => _behaviours.Count;
    public bool IsEmpty => Count == 0;

    public void Add(GameBehaviour behaviour) => _behaviours.Add(behaviour);

    public Node[] GetAllTransforms() => [.. _behaviours.Select(behaviour => behaviour.Node)];

    public void GameUpdate(float deltaTime) => Pass(deltaTime, late: false);

    public void LateGameUpdate(float deltaTime) => Pass(deltaTime, late: true);

    public void SetPaused(bool isPaused) => _behaviours.ForEach(behaviour => behaviour.SetPaused(isPaused));

    public void SetBattleSpeedFactor(float speedFactor) =>
        _behaviours.ForEach(behaviour => behaviour.SetSpeedFactor(speedFactor));

    public void Reset() => _behaviours.ForEach(behaviour => behaviour.Reset());

    public void Clear()
    {
        _behaviours.ForEach(behaviour => behaviour.Recycle());
        _behaviours.Clear();
    }

    // The count is read at every step, because an update may add to this very list, or end the battle and clear it.
    private void Pass(float deltaTime, bool late)
    {
        for (var i = 0; i < _behaviours.Count; i++)
        {
            var behaviour = _behaviours[i];
            if (!(late ? behaviour.LateGameUpdate(deltaTime) : behaviour.GameUpdate(deltaTime)))
            {
                _behaviours[i--] = _behaviours[^1];
                _behaviours.RemoveAt(_behaviours.Count - 1);
            }
        }
    }
}
