using Wickerfell.Engine.Physics;
using Wickerfell.Game.Battle.Animators;
using Wickerfell.Game.Battle.Combat;
using Wickerfell.Game.Battle.Field;
using Wickerfell.Game.Battle.Looks;
using Wickerfell.Game.Battle.Movement;
using Wickerfell.Game.Battle.Targeting;
using Wickerfell.Game.BattleExtensions.Effects;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.Battle.Units;

public abstract partial class UnitBase
{
    /// <summary>How far below the warrior's position its feet are. Shots aim at the position, so it lies in the chest.</summary>
    public const float FootDrop = 0.3f;

    /// <summary>How much more room than its body a warrior wants in a crowd.</summary>
    private const float ElbowRoom = 1.45f;

    private static readonly Vector2 HealthBarSize = new(76, 18);

    private readonly Collider _bodyCollider;
    private readonly FallenFigure _fallen;

    protected UnitBase(Node node, WarriorLook look, Race race) : base(node)
    {
        Pivot = node.Add(new Pivot(new Node("Pivot")).At(0, -FootDrop));
        DynamicSortingOrder = new DynamicSortingOrder(Pivot.Node.DrawAt(Depth.Warriors), node);
        Figure = new WarriorFigure(Pivot.Node.Add(new Node("Figure")), look, race);

        // Skill views are drawn for a warrior on foot; this node fits them to a larger one.
        var size = look.Height / VfxArt.WarriorHeight;
        SkillEffectParent = Pivot.Node.Add(new Node("SkillEffects").At(0, look.Height / 2).Scaled(size));
        Aura = new PersistentVfx(SkillEffectParent);
        _fallen = node.Add(new FallenFigure(new Node("Fallen"), Figure.Graphic.Skeleton, Figure.Graphic.Skin));
        _fallen.Node.DrawAt(Depth.Ground).SortOrder = 1;

        _bodyCollider = new Collider(node, Shape.Circle(look.BodyRadius));
        var bar = new HealthBar(new Node("HealthBar"), HealthBarSize, showsNumber: false);
        Health = new Health(node.Add(bar.At(0, look.Height - FootDrop + 0.1f)), _bodyCollider);
        DamageFlash = new DamageFlashEffect(Health, Figure.Graphic, strength: 0.65f);

        var road = BattleFieldSettings.BattleFieldYRange;
        AMove = new AUnitMove(new Follower(node, look.BodyRadius * ElbowRoom) { Lane = (road.Min, road.Max) }, new Body(node));
        Pusher = new UnitBasePusher(AMove);
        AggroDetection = new TargetDetection(node);
        AttackDetection = new TargetDetection(node);
        Attack = CreateAttack(look);
        DebuffMediator = new DebuffUnitMediator(this);
    }

    public Pivot Pivot { get; }
    public Node SkillEffectParent { get; }
    public PersistentVfx Aura { get; }
    public Health Health { get; }
    public AUnitMove AMove { get; }
    public UnitBasePusher Pusher { get; }
    public TargetDetection AggroDetection { get; }
    public TargetDetection AttackDetection { get; }
    public UnitAttack Attack { get; }
    public DebuffMediator DebuffMediator { get; }
    public DamageFlashEffect DamageFlash { get; }
    public DynamicSortingOrder DynamicSortingOrder { get; }
    public BaseUnitAnimator Animator => Figure.Animator;

    protected WarriorFigure Figure { get; }

    private UnitAttack CreateAttack(WarriorLook look)
    {
        var sound = BattleSounds.Named(look.Sound);
        return look.Attack switch
        {
            AttackKind.Melee => new MeleeAttack(Node, sound),
            AttackKind.Direct => new NonProjectileAttack(Node, sound, Figure.LaunchPoint),
            AttackKind.Projectile => new ProjectileAttack(Node, sound, Animator, Figure.LaunchPoint, look.Trajectory),
            AttackKind.ContinuousSplash => new ContinuousSplashAttack(Node, sound),
            _ => throw new ArgumentOutOfRangeException(nameof(look), look.Attack, null),
        };
    }

    /// <summary>Parks the warrior and leaves a likeness of it behind, toppling where it stood.</summary>
    private void Fall(Vector2 poolPosition)
    {
        // Beside the warrior rather than under it, because the warrior walks on where it is parked.
        Node.Parent?.Add(_fallen);
        _fallen.Node.WorldPosition = Pivot.Node.WorldPosition;
        _fallen.Node.Scale = Node.Scale * Pivot.Scale;
        _fallen.Play(Figure.Graphic.Skin);

        Position = poolPosition;
        Pivot.Node.Active = false;
    }
}
