using Wickerfell.Game.Shell.Geometry;

namespace Wickerfell.Game.Battle.Projectiles;

public enum TrajectoryType
{
    Ballistic = 0,
    HighArc = 1,
}

/// <summary>The cubic curve that a shot takes from the weapon to the target.</summary>
public abstract class TrajectoryCalculator
{
    protected const float P1_DELTA_X = 0.3f;
    protected const float P2_DELTA_X = 0.7f;

    private const int CURVE_SEGMENTS = 20;

    private readonly Vector2[] _points = new Vector2[4];

    public static TrajectoryCalculator For(TrajectoryType type) =>
        type == TrajectoryType.HighArc ? new BezierHighArcTrajectoryCalculator() : new BezierBallisticTrajectoryCalculator();

    /// <param name="warp">How far the curve bends, as a fraction of the distance.</param>
    public void UpdateTrajectory(Vector2 start, Vector2 target, float warp)
    {
        var distance = Vector2.Distance(start, target);
        (_points[0], _points[3]) = (start, target);
        (_points[1], _points[2]) = Bend(start, target, distance, warp * distance);
    }

    public Vector2 GetPoint(float t) => Bezier.GetPoint(_points, t);

    public Vector2 GetTangent(float t) => Bezier.GetFirstDerivative(_points, t).Normalized();

    public float GetTrajectoryLength() => Bezier.CalculateCurveLength(_points, CURVE_SEGMENTS);

    /// <returns>The two inner control points.</returns>
    protected abstract (Vector2, Vector2) Bend(Vector2 start, Vector2 target, float distance, float lift);
}

/// <summary>Bends to the upper side of the line of fire.</summary>
public sealed class BezierBallisticTrajectoryCalculator : TrajectoryCalculator
{
    protected override (Vector2, Vector2) Bend(Vector2 start, Vector2 target, float distance, float lift)
    {
        var direction = (target - start).Normalized();
        var side = new Vector2(-direction.Y, direction.X) * (direction.X > 0 ? lift : -lift);
        return (Vector2.Lerp(start, target, P1_DELTA_X) + side, Vector2.Lerp(start, target, P2_DELTA_X) + side);
    }
}

/// <summary>A lob that always rises above both of its ends.</summary>
public sealed class BezierHighArcTrajectoryCalculator : TrajectoryCalculator
{
    protected override (Vector2, Vector2) Bend(Vector2 start, Vector2 target, float distance, float lift)
    {
        var run = start.X <= target.X ? distance : -distance;
        var rise = target.Y - start.Y;
        return rise <= 0
            ? (start + new Vector2(run * P1_DELTA_X, lift), start + new Vector2(run * P2_DELTA_X, lift - rise))
            : (target + new Vector2(-run * P2_DELTA_X, lift + rise), target + new Vector2(-run * P1_DELTA_X, lift));
    }
}
