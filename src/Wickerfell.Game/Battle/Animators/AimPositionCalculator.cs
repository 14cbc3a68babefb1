using Wickerfell.Engine.Animation;
using Wickerfell.Game.Shell.Geometry;

namespace Wickerfell.Game.Battle.Animators;

/// <param name="IsTrajectoryAiming">Aims along the projectile's path instead of straight at the target.</param>
public sealed record AimingSettings(bool IsTrajectoryAiming)
{
    /// <summary>How far from the weapon the aim point floats, in the rig's pixels.</summary>
    public float MaxAimDistance { get; init; } = 400;

    /// <summary>In degrees from the way the warrior faces.</summary>
    public FloatRange AngleRange { get; init; } = new(-45, 45);

    public float AimSmoothTime { get; init; } = 0.1f;
}

/// <param name="AimTransform">The aim point, a child of the rig.</param>
/// <param name="AimBone">What turns the weapon after that point.</param>
/// <param name="OriginTransform">The rig. It is drawn facing +x, so working in its space takes care of the facing.</param>
public sealed record AimingReferences(Node AimTransform, LookAtJob AimBone, Node OriginTransform);

/// <summary>Glides the point that a warrior's weapon follows towards where the warrior wants to shoot.</summary>
public sealed class AimPositionCalculator(AimingSettings settings, AimingReferences references)
{
    private float _angle;
    private float _aimVelocity;

    public Node? Target { get; set; }

    /// <summary>In the world.</summary>
    public Vector2 Tangent { get; set; }

    private Vector2 AimBonePosition => references.AimBone.Origin;

    private Vector2 AimPosition
    {
        set => references.AimTransform.Position = value;
    }

    /// <param name="weight">How much of the aim shows, from 0 to 1.</param>
    /// <param name="deltaTime">The time since the last call.</param>
    public void Calculate(float weight, float deltaTime)
    {
        references.AimBone.Mix = weight;
        if (weight == 0 || Target is not { IsDestroyed: false })
        {
            return;
        }

        var direction = settings.IsTrajectoryAiming
            ? Tangent with { X = MathF.Abs(Tangent.X) }
            : references.OriginTransform.ToLocal(Target.Position) - AimBonePosition;
        var goal = Math.Clamp(direction.Angle(), settings.AngleRange.Min, settings.AngleRange.Max);
        _angle = MathX.SmoothDamp(_angle, goal, ref _aimVelocity, settings.AimSmoothTime, deltaTime);
        AimPosition = AimBonePosition + MathX.Direction(_angle) * settings.MaxAimDistance;
    }
}
