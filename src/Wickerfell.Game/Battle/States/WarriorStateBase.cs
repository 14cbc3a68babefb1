/*
 * Defines the life cycle that WarriorFsm drives, with empty defaults for all but Enter, which each
 * state must supply.
 */
using Wickerfell.Game.Battle.Units;

namespace Wickerfell.Game.Battle.States;

public interface IWarriorState
{
    string Name { get; }

    void Enter();
    void GameUpdate(float deltaTime);
    void Exit();
    /// <summary>
    /// Called once per registered state by WarriorFsm.Cleanup, whether or not it is current, and
    /// without a prior Exit.
    /// </summary>
    void Cleanup();
}

/// <summary>One thing a warrior can be doing.</summary>
public abstract class WarriorStateBase(UnitBase unit, string name) : IWarriorState
{
    public string Name => name;

    protected UnitBase Unit => unit;

    public abstract void Enter();

    public virtual void GameUpdate(float deltaTime)
    {
    }

    public virtual void Exit()
    {
    }

    public virtual void Cleanup()
    {
    }

    protected void StandDown()
    {
        unit.AMove.Stop();
        unit.CalmDown();
    }
}
