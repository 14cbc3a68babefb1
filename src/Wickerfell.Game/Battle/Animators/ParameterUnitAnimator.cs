/*
 * Drives a warrior's look by setting parameters on an Animator, which picks the clip itself,
 * instead of playing clips directly. Commands go in through the Play methods as a bool, a float
 * and a trigger. Changes of state come back through AnimationStateReporter to EnteredState and
 * ExitedState, which update State, switch the aiming and raise this class's own events. Initialize
 * makes that return connection, so it has to run before State can follow the animator.
 */
using Wickerfell.Engine.Animation;

namespace Wickerfell.Game.Battle.Animators;

public enum AnimatorState
{
    Unknown = 0,
    Idle = 1,
    Attack = 2,
}

/// <summary>Hears which state an animator is in.</summary>
public interface IAnimationStateReader
{
    AnimatorState State { get; }

    void EnteredState(string name);
    void ExitedState(string name);
}

/// <summary>Passes an animator's changes of state on to a reader.</summary>
public static class AnimationStateReporter
{
    public static void Attach(Animator animator, IAnimationStateReader stateReader)
    {
        animator.StateEntered += stateReader.EnteredState;
        animator.StateExited += stateReader.ExitedState;
    }
}

/// <summary>Steers a self-running animator through its parameters. It suits machines, which need no battle cry.</summary>
public sealed class ParameterUnitAnimator(SkeletalAnimation animation, Node node, WarriorClips clips, LookAtJob? lookAt)
    : BaseUnitAnimator, IAnimationStateReader
{
    private const string IDLE_ANIMATOR_STATE = "Idle";
    private const string ATTACK_ANIMATOR_STATE = "Attack";
    private const string ATTACK_PER_SECOND = "DPS";

    /// <summary>
    /// Uses only the first attack clip, so clips.Attacks must not be empty. The attack node is tied
    /// to the bool and the speed parameter that PlayAttack sets.
    /// </summary>
    private readonly Animator _animator = new(
        node,
        animation,
        new AnimatorNode(ATTACK_ANIMATOR_STATE, clips.Attacks[0], ATTACK_ANIMATOR_STATE, ATTACK_PER_SECOND),
        new AnimatorNode("Walk", clips.Walk),
        new AnimatorNode(IDLE_ANIMATOR_STATE, clips.Idle));

    /// <summary>
    /// Only stored by SetAttackSpeed; the animator receives it at the next PlayAttack, so a change
    /// during an attack does not show until then.
    /// </summary>
    private float _attackPerSecond;

    public event Action<AnimatorState>? StateEntered;
    public event Action<AnimatorState>? StateExited;

    public AnimatorState State { get; private set; }
    public bool IsAttacking => State == AnimatorState.Attack;
    /// <summary>
    /// False without a LookAtJob, since the pattern does not match null.
    /// </summary>
    public bool IsIkActive => lookAt is { Mix: > 0 };

    protected override float Speed
    {
        set => _animator.Speed = value;
    }

    /// <summary>
    /// Subscribes on each call, so a second call would make every change of state arrive twice.
    /// </summary>
    public override void Initialize() => AnimationStateReporter.Attach(_animator, this);

    public override void SetAttackSpeed(float attacksPerSecond) => _attackPerSecond = attacksPerSecond;
    public override void SetTarget(Node target) => lookAt?.Target = target;
    public override void ResetPose() => _animator.SetTrigger(IDLE_ANIMATOR_STATE);
    public override void PlayWalk() => _animator.SetBool(ATTACK_ANIMATOR_STATE, false);
    public override void StopAttack() => PlayWalk();

    public override void PlayIdle()
    {
        // The attack bool is lowered before the idle trigger is set, so it no longer asks for an
        // attack.
        StopAttack();
        ResetPose();
    }

    public override void PlayAttack()
    {
        _animator.SetFloat(ATTACK_PER_SECOND, _attackPerSecond);
        _animator.SetBool(ATTACK_ANIMATOR_STATE, true);
    }

    public void ActivateAiming() => lookAt?.Mix = 1;

    public void DeactivateAiming() => lookAt?.Mix = 0;

    public void EnteredState(string name)
    {
        // Set before the event is raised, so listeners that read State or IsAttacking see the new
        // state.
        State = StateFor(name);
        if (IsAttacking)
        {
            ActivateAiming();
        }

        StateEntered?.Invoke(State);
    }

    /// <summary>
    /// Leaves State as it was; only EnteredState changes it. Aiming is dropped on leaving any
    /// state, not just the attack.
    /// </summary>
    public void ExitedState(string name)
    {
        DeactivateAiming();
        StateExited?.Invoke(StateFor(name));
    }

    /// <summary>
    /// Walk has no value of its own and is reported as Unknown.
    /// </summary>
    private static AnimatorState StateFor(string name) => name switch
    {
        IDLE_ANIMATOR_STATE => AnimatorState.Idle,
        ATTACK_ANIMATOR_STATE => AnimatorState.Attack,
        _ => AnimatorState.Unknown,
    };
}
