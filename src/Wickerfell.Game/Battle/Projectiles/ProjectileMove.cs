using Wickerfell.Game.Battle.Combat;

namespace Wickerfell.Game.Battle.Projectiles;

/// <summary>Flies a node, drawn pointing up, along a curve that follows its target until the target dies.</summary>
public abstract class ProjectileMove(Node transform, TrajectoryCalculator trajectory)
{
    private const float T_MIN = 0;
    private const float T_MAX = 1;

    private ITarget? _target;
    private Vector2 _startPosition;
    private Vector2 _lastTargetPosition;
    private float _warp;
    private float _speed;
    private float _t;

    /// <summary>
    /// Stays true for one step at the end of the curve, which gives a projectile there the time to touch its target.
    /// </summary>
    public bool IsMoving { get; private set; }

    public float DefaultSpeed { get; private set; }

    public Vector2 TargetPosition =>
        _target is { IsActive: true } ? _lastTargetPosition = _target.Transform.Position : _lastTargetPosition;

    public void Construct(float speed, float warp) => (DefaultSpeed, _speed, _warp) = (speed, speed, warp);

    /// <param name="aim">Where the target stood when the shot was fired.</param>
    public void PrepareIntro(ITarget target, Vector2 start, Vector2 aim)
    {
        (_target, _startPosition, _lastTargetPosition, _t) = (target, start, aim, T_MIN);
        transform.Scale = new(aim.X < start.X ? -1 : 1, 1);
        Move(0);
    }

    public void ChangeSpeed(float speed) => _speed = speed;

    public void Move(float deltaTime)
    {
        trajectory.UpdateTrajectory(_startPosition, TargetPosition, _warp);
        var length = trajectory.GetTrajectoryLength();
        IsMoving = _t < T_MAX;
        _t = length > 0 ? Math.Clamp(_t + deltaTime * _speed / length, T_MIN, T_MAX) : T_MAX;
        transform.Position = trajectory.GetPoint(_t);
        if (_t < T_MAX)
        {
            transform.Rotation = trajectory.GetTangent(_t).Angle() - 90;
        }
    }
}

public sealed class BezierBallisticMove(Node transform) : ProjectileMove(transform, new BezierBallisticTrajectoryCalculator());

public sealed class BezierHighArcMove(Node transform) : ProjectileMove(transform, new BezierHighArcTrajectoryCalculator());
