using Wickerfell.Engine.Physics;
using Wickerfell.Game.Services.Pausing;

namespace Wickerfell.Game.Battle.Movement;

/// <summary>A warrior's legs: it walks, stands through a pause and can be knocked back.</summary>
public sealed class AUnitMove(Follower follower, Body body) : UnitMove(follower), IPauseHandler
{
    private const float UpdateInterval = 2f;
    private const float KnockBackSeconds = 0.5f;

    private Vector2 _lastPosition;
    private double _lastUpdateTime = double.MinValue;
    private Routine? _restoreCoroutine;

    /// <summary>Whether it has got anywhere in the last two seconds or so.</summary>
    public bool IsActuallyMoving => Vector2.DistanceSquared(Position, _lastPosition) > 1e-5f;

    /// <summary>Whom it steers round: the warriors of the same side and class.</summary>
    public void SetAvoidanceGroup(int group) => Follower.Group = group;

    public override void Move(Vector2 destination)
    {
        base.Move(destination);
        if (Time.Now - _lastUpdateTime > UpdateInterval)
        {
            (_lastPosition, _lastUpdateTime) = (Position, Time.Now);
        }
    }

    public override void Stop()
    {
        base.Stop();
        body.Velocity = Vector2.Zero;
    }

    /// <summary>Leaves the speed alone, so that pauses and resumes may come in any number and order.</summary>
    public void SetPaused(bool isPaused) => Follower.IsStopped = isPaused;

    public void Push(Vector2 direction, float impulseStrength)
    {
        _restoreCoroutine?.Stop();
        Follower.Enabled = false;
        body.Velocity = Vector2.Zero;
        body.AddImpulse(direction.Normalized() * impulseStrength);
        _restoreCoroutine = StartRoutine(Recover());
    }

    public void Cleanup()
    {
        _restoreCoroutine?.Stop();
        Follower.Enabled = true;
    }

    private IEnumerator<Yield> Recover()
    {
        yield return Yield.Seconds(KnockBackSeconds);
        Follower.Enabled = true;
    }
}
