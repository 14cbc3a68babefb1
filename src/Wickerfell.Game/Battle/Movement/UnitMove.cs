using Wickerfell.Engine.Physics;
using Wickerfell.Game.Battle.Combat;

namespace Wickerfell.Game.Battle.Movement;

/// <summary>Plain walking: faces where it is going, and knows nothing of pauses or knock-backs.</summary>
public class UnitMove(Follower follower) : Component(follower.Node), IMovable
{
    public Vector2 Position => Node.Position;
    public bool IsMoving => !follower.IsStopped && !follower.ReachedEndOfPath;

    /// <summary>The speed in the warrior's data.</summary>
    public float DefaultSpeed { get; private set; }

    protected Follower Follower => follower;

    public void Construct(float speed) => follower.MaxSpeed = DefaultSpeed = speed;

    public void SetSpeed(float speed) => follower.MaxSpeed = speed;

    public void SetSpeedFactor(float factor) => SetSpeed(DefaultSpeed * factor);

    public virtual void Move(Vector2 destination)
    {
        Node.RotateToTarget(destination);
        follower.Destination = destination;
    }

    public virtual void Stop() => follower.Destination = null;
}
