using Wickerfell.Engine.Animation;

namespace Wickerfell.Game.Battle.Animators;

/// <param name="IsTrajectoryAiming">Aims along the projectile's path instead of straight at the target.</param>
/// <param name="MaxAngle">In degrees, above and below the way the warrior faces.</param>
/// <param name="AimSmoothTime">In seconds.</param>
public sealed record AimingSettings(bool IsTrajectoryAiming, float MaxAngle = 45, float AimSmoothTime = 0.1f);

/// <summary>Glides the point that a warrior's weapon follows towards where the warrior wants to shoot.</summary>
public sealed class AimPositionCalculator
{
    /// <summary>How far from the weapon the point floats, in the rig's pixels.</summary>
    private const float AimDistance = 400;

    private readonly AimingSettings _settings;
    private readonly AimConstraint _constraint;
    private readonly Node _rig;
    private readonly Node _aimTransform;
    private float _angle;
    private float _aimVelocity;

    public AimPositionCalculator(AimingSettings settings, AimConstraint constraint, Node rig)
    {
        (_settings, _constraint, _rig) = (settings, constraint, rig);
        constraint.Target = _aimTransform = rig.Add(new Node("Aim"));
    }

    public Node? Target { get; set; }

    /// <summary>In the world.</summary>
    public Vector2 Tangent { get; set; }

    /// <param name="weight">How much of the aim shows, from 0 to 1.</param>
    /// <param name="deltaTime">The time since the last call.</param>
    public void Calculate(float weight, float deltaTime)
    {
        _constraint.Mix = weight;
        if (weight == 0 || Target is not { IsDestroyed: false })
        {
            return;
        }

        // The rig is drawn facing +x, so its own space takes care of the facing.
        var direction = _settings.IsTrajectoryAiming
            ? Tangent with { X = MathF.Abs(Tangent.X) }
            : _rig.ToLocal(Target.Position) - _constraint.Origin;
        var goal = Math.Clamp(direction.Angle(), -_settings.MaxAngle, _settings.MaxAngle);
        _angle = MathX.SmoothDamp(_angle, goal, ref _aimVelocity, _settings.AimSmoothTime, deltaTime);
        _aimTransform.Position = _constraint.Origin + MathX.Direction(_angle) * AimDistance;
    }
}
