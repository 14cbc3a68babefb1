using Wickerfell.Engine.Animation;

namespace Wickerfell.Game.Battle.Animators;

/// <summary>
/// Plays a warrior's clips on its skeleton, which moves only as the battle steps it. The aim has a track of its own.
/// </summary>
public sealed class SkeletalUnitAnimator(SkeletalAnimation animation, WarriorClips clips, AimPositionCalculator? aim)
    : BaseUnitAnimator
{
    private readonly IdleAnimationController _idleController = new(animation, clips);
    private readonly WalkAnimationController _walkController = new(animation, clips);
    private readonly SingleAnimationController _aggroWalkController = new(animation, clips.AggroWalk ?? clips.Walk);
    private readonly AttackAnimationController _attackController = new(animation, clips.Attacks);
    private readonly AggroAnimationController _aggroController = new(animation, clips.Aggro);
    private readonly AimingAnimationController? _aimingController = clips.Aim is null ? null : new(animation, clips.Aim);

    protected override float Speed
    {
        set => animation.TimeScale = value;
    }

    // Kept, because a method group makes a new delegate each time, and a crowd changes its states all the time.
    private Action ThenWalk => field ??= TryPlayAggroWalk;
    private Action ThenAttack => field ??= PlayAttack;

    public override void Initialize() => PlayIdle();
    public override void SetAttackSpeed(float attacksPerSecond) => _attackController.AttackPerSecond = attacksPerSecond;
    public override void GameUpdate(float deltaTime) => animation.Update(deltaTime);
    public override void LateGameUpdate(float deltaTime) => aim?.Calculate(_aimingController?.Weight ?? 0, deltaTime);
    public override void SetTangent(Vector2 tangent) => aim?.Tangent = tangent;
    public override void PlayIdle() => _idleController.PlaySingle();
    public override void PlayWalk() => _walkController.PlaySingle();
    public override void PlayAggroThenWalk() => _aggroController.PlayThen(ThenWalk);
    public override void PlayAggroThenAttack() => _aggroController.PlayThen(ThenAttack);
    public override void ResetAggro() => _aggroController.ResetAggro();
    public override void CleanUp() => animation.ClearTracks();

    /// <summary>The weapon comes up as soon as there is somebody to aim at, battle cry or not.</summary>
    public override void SetTarget(Node target)
    {
        aim?.Target = target;
        _aimingController?.TryPlaySingle();
    }

    public override void PlayAttack()
    {
        _attackController.PlaySingle();
        _aimingController?.TryPlaySingle();
    }

    /// <summary>The body relaxes at once, while the aim winds back.</summary>
    public override void StopAttack()
    {
        _aimingController?.PlaySingleReverse();
        PlayIdle();
    }

    public override void ResetPose()
    {
        ResetAggro();
        animation.ClearTracks();
        PlayIdle();
    }

    private void TryPlayAggroWalk() => _aggroWalkController.PlaySingle();
}
