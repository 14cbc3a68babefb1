/*
 * Holds the states that need little more than a call or two to the unit's mover and animator on
 * entry.
 */
using Wickerfell.Game.Battle.Units;

namespace Wickerfell.Game.Battle.States;

public sealed class IdleWarriorState(UnitBase unit) : WarriorStateBase(unit, "Idle")
{
    public override void Enter()
    {
        StandDown();
        Unit.Animator.PlayIdle();
    }
}

public sealed class DeathWarriorState(UnitBase unit) : WarriorStateBase(unit, "Death")
{
    public override void Enter() => StandDown();
}

public sealed class MoveToTargetWarriorState(UnitBase unit) : WarriorStateBase(unit, "MoveToTarget")
{
    public override void Enter() => Unit.Animator.PlayAggroThenWalk();

    /// <summary>
    /// Reads the target's position anew on each update, so the warrior follows a target that moves.
    /// </summary>
    public override void GameUpdate(float deltaTime) => Unit.AMove.Move(Unit.AggroDetection.TargetPosition);
}

public sealed class FrozenWarriorState(UnitBase unit) : WarriorStateBase(unit, "Frozen")
{
    public override void Enter()
    {
        Unit.AMove.Stop();
        // Factor 0 halts the animation, and it stays halted until Exit resets the speed.
        Unit.Animator.SetSpeedFactor(0);
    }

    public override void Exit() => Unit.Animator.ResetSpeed();
}
