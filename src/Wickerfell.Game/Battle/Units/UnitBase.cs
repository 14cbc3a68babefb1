/*
 * Carries a warrior from its building through repeated lives. Construct wires the events and the
 * state machine once; each life then needs Initialize, for the cache, proxies and observer, and
 * Place, for the position and the goal. GameUpdate first checks whether the parking time is over,
 * then lets detection look for targets, the state machine choose a state from them and the other
 * parts follow. OnDeath moves the body to a parking place and sets the time of return, which
 * IsParked and IsDead read. When that time has come, GameUpdate hands the warrior to its factory
 * through Recycle, and Revive readies it for another life.
 */
using Wickerfell.Game.Battle.Combat;
using Wickerfell.Game.Battle.Field;
using Wickerfell.Game.Battle.Spawning;
using Wickerfell.Game.Battle.States;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.BattleExtensions.Effects;
using Wickerfell.Game.Monetization.Economy;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.Battle.Units;

/// <summary>
/// One warrior. It is built once and lives many lives: a dead one is parked far off the field for a few seconds, until every shot
/// aimed at it has landed, and then returns to its pool.
/// </summary>
public abstract partial class UnitBase : GameBehaviour, IVisitable
{
    private const float RETURN_TO_POOL_DELAY = 4f;

    /// <summary>
    /// The two sides wait at opposite ends, 40 units apart; OnDeath picks the place by faction.
    /// </summary>
    private static readonly Vector2 PlayerPoolPosition = new(-20, 0);
    private static readonly Vector2 EnemyPoolPosition = new(20, 0);

    private IVFXProxy? _vfxProxy;
    /// <summary>
    /// Null while the warrior lives. A death at 100 sets it to 104, and it stays set until Revive,
    /// so a warrior lying in the pool still counts as parked. Comparing the clock with null gives
    /// false, which is why IsDead does not hold for the living.
    /// </summary>
    private double? _returnToPoolAt;

    public IUnitFactory? OriginFactory { get; set; }
    public SpawnContext SpawnContext { get; private set; }
    public IUnitData UnitData { get; private set; } = new UnitData();
    public IInteractionCache? InteractionCache { get; private set; }
    public UnitEventDispatcher Dispatcher { get; } = new();
    public WarriorFsm WarriorFsm { get; } = new();

    /// <summary>Where it heads while it sees no enemy.</summary>
    public Vector2 Destination { get; set; }

    /// <summary>
    /// Saved before the body is moved, since Position afterwards gives the parking place. Observers
    /// told of a death should read this one.
    /// </summary>
    public Vector2 DeathPosition { get; private set; }
    public bool IsFrozen { get; private set; }

    public Faction Faction => SpawnContext.Faction;
    public UnitType Type => UnitData.Type;
    public WeaponType WeaponType => UnitData.WeaponData.WeaponType;
    public float CoinsPerKill => UnitData.CoinsPerKill;
    public Race CurrentRace => UnitData.Race;

    private bool IsParked => _returnToPoolAt is not null;
    /// <summary>It has been parked for long enough, and may go back to its pool.</summary>
    private bool IsDead => Time.Now >= _returnToPoolAt;

    private bool SeesNobody => !AttackDetection.HasTarget && !AggroDetection.HasTarget;

    /// <summary>Once, when the warrior is built.</summary>
    public void Construct(IUnitData unitData, SpawnContext spawnContext, IRandomService random)
    {
        SpawnContext = spawnContext;
        SetUnitData(unitData);
        // Subscribed here and not in Initialize, which runs in every life and would add the
        // handlers again.
        Health.Death += OnDeath;
        Health.Hit += OnHit;
        Pusher.OnUnitPushedOut += OnPushOut;
        Health.HideHealth();
        Animator.Initialize();
        Animator.SetAttackSpeed(unitData.AttackPerSecond);
        InitializeFsm(random);
    }

    /// <summary>At the start of every life.</summary>
    public virtual void Initialize(
        IInteractionCache interactionCache, IShootProxy shootProxy, IVFXProxy vfxProxy, float speedFactor,
        IUnitEventsObserver observer)
    {
        // Both detections and the attack share one cache, the same one that the body collider is
        // entered in.
        InteractionCache =
            AggroDetection.InteractionCache = AttackDetection.InteractionCache = Attack.InteractionCache = interactionCache;
        interactionCache.Register(_bodyCollider, new TargetPoint(Health, Node));
        _vfxProxy = vfxProxy;
        Attack.SetShootProxy(shootProxy);
        Attack.SetVFXProxy(vfxProxy);
        SetSpeedFactor(speedFactor);
        // Needed in every life, because OnDeath empties the dispatcher.
        Dispatcher.RegisterEventObserver(observer);
        if (Type == UnitType.Hugs)
        {
            Aura.ActivateVfx(VfxArt.Hearts);
        }
    }

    public void Place(Vector2 position, Vector2 destination)
    {
        (Position, Destination) = (position, destination);
        Node.RotateToTarget(destination);
        // Brings the drawing order in line with the new position at once, without waiting for the
        // next GameUpdate.
        DynamicSortingOrder.GameUpdate();
    }

    public override bool GameUpdate(float deltaTime)
    {
        // Until this holds, a parked warrior goes on getting its updates like a living one. False
        // is returned only from this branch, after Recycle.
        if (IsDead)
        {
            Recycle();
            return false;
        }

        // Detection comes before the state machine, whose transitions ask HasTarget and so decide
        // on what was found in this same update.
        AggroDetection.GameUpdate(deltaTime);
        AttackDetection.GameUpdate(deltaTime);
        WarriorFsm.GameUpdate(deltaTime);
        DynamicSortingOrder.GameUpdate();
        Animator.GameUpdate(deltaTime);
        if (!IsFrozen)
        {
            Pusher.GameUpdate();
        }

        Attack.GameUpdate(deltaTime);
        return true;
    }

    public override bool LateGameUpdate(float deltaTime)
    {
        Health.RotateToCamera();
        Animator.LateGameUpdate(deltaTime);
        return true;
    }

    /// <summary>A living warrior dies first, with all that a death entails, and is pooled only by a later call.</summary>
    public override void Recycle()
    {
        // A parked warrior whose time is not up matches neither branch: after a death at 100, a
        // call at 102 does nothing and a call at 104 reclaims it.
        if (!IsParked)
        {
            Health.Kill();
        }
        else if (IsDead)
        {
            OriginFactory?.Reclaim(this);
        }
    }

    /// <summary>Readies a pooled warrior for its next life.</summary>
    public void Revive()
    {
        // Has to be cleared before Reset, which turns back as long as the warrior is parked.
        _returnToPoolAt = null;
        Pivot.Node.Active = true;
        Reset();
    }

    /// <summary>Heals a living warrior and has it stand idle. The dead stay dead.</summary>
    public override void Reset()
    {
        if (IsParked)
        {
            return;
        }

        Health.ResetHealth();
        Health.HideHealth();
        AggroDetection.Enable();
        AttackDetection.Enable();
        Attack.Enable();
        WarriorFsm.SetStateByType<IdleWarriorState>();
        IsFrozen = false;
        AMove.Cleanup();
        DamageFlash.Reset();
    }

    public override void SetPaused(bool isPaused)
    {
        AMove.SetPaused(isPaused);
        Attack.SetPaused(isPaused);
        Animator.SetPaused(isPaused);
        Aura.SetPaused(isPaused);
    }

    public override void SetSpeedFactor(float speedFactor)
    {
        AMove.SetSpeedFactor(speedFactor);
        Animator.SetSpeedFactor(speedFactor);
    }

    /// <summary>Keeps the fraction of health that is left.</summary>
    public void SetUnitData(IUnitData unitData)
    {
        UnitData = unitData;
        AMove.SetAvoidanceGroup(unitData.RVOLayer);
        _bodyCollider.Layer = unitData.Layer;
        Health.SetMaxHealth(unitData.Health);
    }

    /// <summary>
    /// Only sets the flag. The state machine acts on it when it next checks its transitions: true
    /// leads to the frozen state, false lets that state go back to idle. Meanwhile GameUpdate
    /// leaves out the pusher.
    /// </summary>
    public void SetFrozen(bool isFrozen) => IsFrozen = isFrozen;

    public void Accept(IVisitor visitor) => visitor.Visit(this);

    /// <summary>The fight is over for now; the next enemy gets a fresh battle cry.</summary>
    public virtual void CalmDown()
    {
    }

    protected override void OnDestroyed() => Cleanup();

    protected virtual void Cleanup()
    {
        Dispatcher.Cleanup();
        // The cache is null if the warrior is destroyed before its first Initialize.
        InteractionCache?.Unregister(_bodyCollider);
        WarriorFsm.Cleanup();
        AttackDetection.Cleanup();
        AggroDetection.Cleanup();
        Attack.SetTarget(null);
        Animator.CleanUp();
        // Fall hangs the likeness beside the warrior, under the same parent, so it has to be
        // destroyed separately from the warrior's own node.
        _fallen.Node.Destroy();
    }

    private void OnHit(float damage, float maxHealth) => Dispatcher.NotifyHit(this, damage);

    private void OnPushOut() => Dispatcher.OnPushOut(this);

    private void OnDeath()
    {
        // Set first, so that the warrior already counts as parked while the rest runs. An observer
        // that calls Recycle during the notice of death then does not kill it a second time.
        _returnToPoolAt = Time.Now + RETURN_TO_POOL_DELAY;
        DeathPosition = Position;
        _vfxProxy?.SpawnUnitVfx(DeathPosition);
        AggroDetection.Disable();
        AttackDetection.Disable();
        Attack.Disable();
        AMove.Cleanup();
        Health.HideHealth();
        Fall(Faction == Faction.Player ? PlayerPoolPosition : EnemyPoolPosition);
        // Observers are told before the list is cleared, or nobody would hear of the death. By now
        // the body is parked already.
        Dispatcher.NotifyDeath(this);
        Dispatcher.Cleanup();
        DebuffMediator.Dispose();
    }

    private void InitializeFsm(IRandomService random)
    {
        var idle = new IdleWarriorState(this);
        var moveToTarget = new MoveToTargetWarriorState(this);
        var moveToPoint = new MoveToPointWarriorState(this, random);
        var attack = new AttackWarriorState(this);
        var frozen = new FrozenWarriorState(this);

        // The predicates read the detections each time they are asked. A target within attack
        // range rules out the chase, so canAttack and canChase cannot both hold. With an attack
        // distance of 1 and a notice distance of 2, an enemy at 1.5 is chased, and at 1 it is
        // attacked.
        var canAttack = new FuncPredicate(() => AttackDetection.HasTarget);
        var canChase = new FuncPredicate(() => !AttackDetection.HasTarget && AggroDetection.HasTarget);
        At([idle, moveToPoint, moveToTarget], attack, canAttack);
        At([idle, moveToPoint, attack], moveToTarget, canChase);
        At([frozen], idle, new FuncPredicate(() => !IsFrozen));

        Any(frozen, TransitionToFrozenState);
        Any(new DeathWarriorState(this), () => IsDead);
        Any(idle, ReturnToIdleState);
        Any(moveToPoint, ReturnToMoveToPointState);
        WarriorFsm.SetState(idle);
    }

    private bool TransitionToFrozenState() => IsFrozen && !IsDead;

    /// <summary>
    /// While nobody is seen, the destination alone decides between this and
    /// ReturnToMoveToPointState: reached means idle, not reached means walking. As soon as either
    /// detection has a target, both are false.
    /// </summary>
    private bool ReturnToIdleState() => Position == Destination && SeesNobody;

    private bool ReturnToMoveToPointState() => Position != Destination && SeesNobody;

    private void At(IWarriorState[] sources, IWarriorState to, IPredicate condition)
    {
        foreach (var from in sources)
        {
            WarriorFsm.AddTransition(from, to, condition);
        }
    }

    private void Any(IWarriorState to, Func<bool> condition) => WarriorFsm.AddAnyTransition(to, new FuncPredicate(condition));
}
