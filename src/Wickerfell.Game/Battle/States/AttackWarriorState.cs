/*
 * Keeps a warrior's attack aimed and holds the warrior still while it fights. The constructor and
 * Cleanup bracket the event subscriptions, while Enter and Exit only switch the animation and the
 * movement.
 */
using Wickerfell.Game.Battle.Combat;
using Wickerfell.Game.Battle.Units;

namespace Wickerfell.Game.Battle.States;

/// <summary>Fights whatever is in reach. It follows the attack detection in every state, so the aim is ready on entry.</summary>
public sealed class AttackWarriorState : WarriorStateBase
{
    public AttackWarriorState(UnitBase unit) : base(unit, "Attack")
    {
        unit.AttackDetection.TargetUpdated += OnUpdatedTarget;
        unit.Pusher.OnUnitPushedOut += OnPushedOut;
    }

    public override void Enter()
    {
        Unit.Animator.PlayAggroThenAttack();
        // A unit still inside its base keeps moving here; OnPushedOut stops it once it is out.
        if (!Unit.Pusher.IsInsideBase)
        {
            Unit.AMove.Stop();
        }
    }

    public override void Exit() => Unit.Animator.StopAttack();

    public override void Cleanup()
    {
        Unit.AttackDetection.TargetUpdated -= OnUpdatedTarget;
        Unit.Pusher.OnUnitPushedOut -= OnPushedOut;
    }

    private void OnUpdatedTarget(ITarget? target)
    {
        // A null choice is skipped, so Attack and Animator keep the last target they were given.
        if (target is not null)
        {
            Unit.Attack.SetTarget(target);
            Unit.Animator.SetTarget(target.Transform);
        }
    }

    private void OnPushedOut() => Unit.AMove.Stop();
}
