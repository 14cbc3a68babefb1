namespace Wickerfell.Game.Battle.Animators;

/// <summary>How a warrior's states steer its look, whichever way it is animated.</summary>
public abstract class BaseUnitAnimator
{
    private float _speedFactor = 1;
    private bool _isPaused;

    /// <summary>Kept apart from the pause, so that pauses, resumes and freezes may come in any number and order.</summary>
    protected abstract float Speed { set; }

    public abstract void Initialize();
    public abstract void SetAttackSpeed(float attacksPerSecond);
    public abstract void ResetPose();
    public abstract void PlayIdle();
    public abstract void PlayWalk();
    public abstract void PlayAttack();
    public abstract void StopAttack();
    public abstract void SetTarget(Node target);

    public virtual void PlayAggroThenWalk() => PlayWalk();

    public virtual void PlayAggroThenAttack() => PlayAttack();

    public void SetSpeedFactor(float factor)
    {
        _speedFactor = factor;
        SetPaused(_isPaused);
    }

    public void ResetSpeed() => SetSpeedFactor(1);

    public void SetPaused(bool isPaused)
    {
        _isPaused = isPaused;
        Speed = isPaused ? 0 : _speedFactor;
    }

    public virtual void GameUpdate(float deltaTime)
    {
    }

    public virtual void LateGameUpdate(float deltaTime)
    {
    }

    /// <summary>The direction in which the next projectile will leave.</summary>
    public virtual void SetTangent(Vector2 tangent)
    {
    }

    public virtual void ResetAggro()
    {
    }

    public virtual void CleanUp()
    {
    }
}
