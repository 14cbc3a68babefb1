using Wickerfell.Game.Battle.Projectiles;

namespace Wickerfell.Game.Battle.Looks;

public enum AnimatorKind
{
    Skeletal,
    Parameter,
}

public enum AttackKind
{
    Melee,
    Direct,
    Projectile,
    ContinuousSplash,
}

/// <summary>
/// How a warrior moves, strikes and sounds. Its drawing is the picture of the same name under <c>warriors/</c>.
/// </summary>
public sealed record WarriorLook(IReadOnlyList<string> Attacks, string Sound)
{
    public string Name { get; init; } = "";
    public AnimatorKind Animator { get; init; }
    public AttackKind Attack { get; init; }
    public TrajectoryType Trajectory { get; init; }
    public string Walk { get; init; } = "walk";
    public string Idle { get; init; } = "idle";

    /// <summary>How it walks with an enemy in sight, if differently.</summary>
    public string? AggroWalk { get; init; }

    /// <summary>Whether its weapon follows the target.</summary>
    public bool Aims { get; init; }

    /// <summary>In world units.</summary>
    public float BodyRadius { get; init; } = 0.17f;

    /// <summary>From the ground to the top of the drawing, in world units.</summary>
    public float Height => LookBook.Current.CostumeOf(this).Height * WarriorFigure.UnitsPerPixel;
}
