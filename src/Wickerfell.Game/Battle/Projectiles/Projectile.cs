/*
 * Flies a pooled shot from launch to impact. The factory calls Construct() and the spawner then
 * PrepareIntro(), in that order, because the move takes its speed and warp from the weapon that
 * Construct() stores. GameUpdate() moves and spins the node until the sensor reports a body or the
 * curve runs out. Whichever comes first sets _isDead, so only one of HandleCollision() and
 * HandleNotMoving() runs in a flight, and GameUpdate() then recycles the projectile.
 */
using Wickerfell.Engine.Physics;
using Wickerfell.Game.Battle.Combat;
using Wickerfell.Game.Battle.Field;
using Wickerfell.Game.Battle.Looks;
using Wickerfell.Game.Battle.Spawning;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Battle.Units;
using Wickerfell.Game.BattleExtensions.Effects;
using Wickerfell.Game.Services.Audio;

namespace Wickerfell.Game.Battle.Projectiles;

/// <summary>A shot in the air. Its flight ends at the first body it touches, or at the end of its curve.</summary>
public abstract class Projectile : GameBehaviour
{
    /// <summary>
    /// Both moves are built once and kept, so that a pooled projectile can change its curve from
    /// one shot to the next.
    /// </summary>
    private readonly BezierBallisticMove _ballistic;
    private readonly BezierHighArcMove _highArc;
    private readonly Pivot _pivot;
    private readonly Rotator _rotator;
    private readonly Sensor _sensor;
    private readonly SoundData _soundData;
    private ProjectileMove _move;
    private ISoundService? _soundService;
    private IInteractionCache? _interactionCache;
    private bool _isDead;

    protected Projectile(Node node, ProjectileLook look) : base(node)
    {
        node.DrawAt(Depth.Projectiles);
        _pivot = node.Add(new Pivot(new Node("Pivot")));
        look.Draw(_pivot.Node);
        _rotator = new Rotator(_pivot.Node, look.Spin);
        _move = _ballistic = new BezierBallisticMove(node);
        _highArc = new BezierHighArcMove(node);
        _soundData = BattleSounds.Named(look.Sound);
        _sensor = new Sensor(node, Shape.Circle(look.Radius));
        _sensor.Entered += OnTriggerEnter;
    }

    public IProjectileFactory? OriginFactory { get; set; }
    public SpawnContext Context { get; private set; }
    public int WeaponId => Weapon.WeaponId;
    public Faction Faction => Context.Faction;

    /// <summary>The weapon as it was at the shot, buffs included.</summary>
    protected IWeaponData Weapon { get; private set; } = new WeaponData();

    protected IVFXProxy? VfxProxy { get; private set; }

    /// <summary>
    /// Clears _isDead, without which a projectile from the pool would be recycled at its first
    /// update. The mask is set here and not in the constructor because the layer comes with the
    /// weapon.
    /// </summary>
    public void Construct(ISoundService soundService, SpawnContext context, IWeaponData weapon, MixerGroup? mixerGroup)
    {
        (_soundService, Context, Weapon, _isDead) = (soundService, context, weapon, false);
        _soundData.AudioMixerGroup = mixerGroup;
        _sensor.Mask = BattleLayers.SightOf(weapon.Layer);
    }

    public void PrepareIntro(
        IVFXProxy vfxProxy, IInteractionCache interactionCache, in ShootData shot, Vector2 aim, float speedFactor)
    {
        VfxProxy = vfxProxy;
        _interactionCache = interactionCache;
        _pivot.Scale = shot.ProjectileScale;
        // The last hit hid the picture, so a reused projectile has to be shown again.
        _pivot.Node.Active = true;
        _move = shot.Trajectory == TrajectoryType.HighArc ? _highArc : _ballistic;
        _move.Construct(Weapon.ProjectileSpeed, Weapon.TrajectoryWarpFactor);
        _move.PrepareIntro(shot.Target, shot.LaunchPosition, aim);
        // Has to follow the choice and Construct() of the move, because the factor multiplies the
        // DefaultSpeed set there: a speed of 10 at a factor of 1.5 gives 15.
        SetSpeedFactor(speedFactor);
    }

    public override bool GameUpdate(float deltaTime)
    {
        // A hit has already raised _isDead and dealt its damage, so only a flight that ended
        // without a touch gets in here.
        if (!_move.IsMoving && !_isDead)
        {
            _isDead = true;
            HandleNotMoving();
        }

        if (_isDead)
        {
            Recycle();
            return false;
        }

        _move.Move(deltaTime);
        _rotator.Rotate(deltaTime);
        return true;
    }

    public override void SetSpeedFactor(float speedFactor) => _move.ChangeSpeed(_move.DefaultSpeed * speedFactor);

    public override void Recycle() => OriginFactory?.Reclaim(this);

    protected abstract void HandleCollision(Collider collider);

    protected virtual void HandleNotMoving()
    {
    }

    /// <summary>
    /// A collider for which the cache has no entry is passed over without an error.
    /// </summary>
    protected void Hurt(Collider collider, float damage) => _interactionCache?.Get(collider)?.Damageable.GetDamage(damage);

    protected void PlayImpactSound() => _soundService?.CreateSound().WithSoundData(_soundData).WithRandomPitch().Play();

    private void OnTriggerEnter(Collider collider)
    {
        // Several bodies may enter in one step; the flag lets the first through and turns the
        // others away.
        if (!_isDead)
        {
            // Hidden now rather than when it is recycled: this hit may be the one that stops the battle.
            _isDead = true;
            _pivot.Node.Active = false;
            HandleCollision(collider);
        }
    }
}
