using Wickerfell.Engine.Animation;
using Wickerfell.Game.Battle.Animators;
using Wickerfell.Game.Battle.Combat;
using Wickerfell.Game.Shell.Mapping;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.Battle.Looks;

/// <summary>A warrior as it is seen: its rig and the animator that moves it. It stands on its node's origin, facing +x.</summary>
public sealed class WarriorFigure
{
    /// <summary>Warriors are drawn a little larger than they are shown on the field.</summary>
    public const float UnitsPerPixel = 0.8f * Camera.UnitsPerPixel;

    private const float MaxAimAngle = 60;

    private readonly Costume _costume;

    public WarriorFigure(Node node, WarriorLook look, Race race)
    {
        _costume = LookBook.Current.CostumeOf(look);
        Graphic = new RigGraphic(node.Scaled(UnitsPerPixel), _costume.Skeleton, race.ToSkin());
        Skeleton = new SkeletalAnimation(Graphic);
        LaunchPoint = node.Add(new Node("LaunchPoint") { Position = _costume.LaunchPoint });
        Animator = CreateAnimator(look);
    }

    public RigGraphic Graphic { get; }
    public SkeletalAnimation Skeleton { get; }
    public BaseUnitAnimator Animator { get; }

    /// <summary>The weapon's mouth, as of the last blow; its +x is the way the weapon points.</summary>
    public Node LaunchPoint { get; }

    /// <summary>Makes the listener that routes the clips' blows to an attack.</summary>
    public SkeletalUnitEventListener Connect(UnitAttack attack) =>
        new(Skeleton, attack, () => Graphic.Pin(LaunchPoint, _costume.WeaponBone, _costume.LaunchPoint));

    private BaseUnitAnimator CreateAnimator(WarriorLook look)
    {
        var book = LookBook.Current.Clips;
        var clips = new WarriorClips(book[look.Idle], book[look.Walk], [.. look.Attacks.Select(name => book[name])])
        {
            Aggro = book["shout"],
            AggroWalk = look.AggroWalk is null ? null : book[look.AggroWalk],
            Aim = look.Aims ? book["aim"] : null,
        };
        var lookAt = look.Aims ? InitializeLookAtJob() : null;
        return look.Animator == AnimatorKind.Parameter
            ? new ParameterUnitAnimator(Skeleton, Graphic.Node, clips, lookAt)
            : new SkeletalUnitAnimator(Skeleton, clips, lookAt is null ? null : CreateAim(look, lookAt));
    }

    private LookAtJob InitializeLookAtJob()
    {
        var lookAt = new LookAtJob(Graphic, _costume.WeaponBone, MaxAimAngle);
        Graphic.Posers.Add(lookAt);
        return lookAt;
    }

    private AimPositionCalculator CreateAim(WarriorLook look, LookAtJob lookAt)
    {
        var aimTransform = lookAt.Target = Graphic.Node.Add(new Node("Aim"));
        var settings = new AimingSettings(IsTrajectoryAiming: look.Attack == AttackKind.Projectile);
        return new AimPositionCalculator(settings, new AimingReferences(aimTransform, lookAt, Graphic.Node));
    }
}
