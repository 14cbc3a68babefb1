/*
 * Flies a burning rock in a straight line to its target while a shadow grows there, then deals
 * damage in a circle round the landing point. A caller runs Construct for the services and
 * Initialize for one flight, after which GameUpdate moves the rock until Land is reached. What
 * belongs to a single flight sits in one Flight record, and a null record means that nothing is in
 * the air. The object outlives its landing by a short delay before it goes back to the pool.
 */
using Wickerfell.Engine.Physics;
using Wickerfell.Game.Battle.Field;
using Wickerfell.Game.Battle.Projectiles;
using Wickerfell.Game.Config.Skills;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Services.Cameras;
using Wickerfell.Game.Services.Haptics;

namespace Wickerfell.Game.BattleExtensions.Effects.Casting;

/// <summary>
/// A burning rock that flies straight at a point of the field, over a growing shadow, and hurts the enemies it lands on.
/// </summary>
[Template("Meteor")]
public sealed class Meteor : VfxEntity
{
    private const int MaxVictims = 5;
    private const float RemovalDelay = 2;

    private static readonly Vector2 ShadowShape = new(0.7f, 0.7f / 3);

    /// <summary>
    /// Reused for each landing, and its length is also the limit: one meteor hurts at most five
    /// colliders.
    /// </summary>
    private readonly Collider[] _hitBuffer = new Collider[MaxVictims];
    private readonly Rotator _rotator;
    private readonly Node _view;
    private readonly Node _tail;
    private (IAudioService Audio, IHapticService Haptics, IWorldCameraService Camera)? _services;
    private Flight? _flight;

    public Meteor(Node node) : base(node)
    {
        node.DrawAt(Depth.Effects);
        _view = node.Add(new Node("View"));
        _tail = _view.Add(new Node("Tail"));
        _tail.Add(new SpriteView(new Node(), VfxArt.Picture("meteor-tail")).At(0, 0.68f));
        _rotator = new Rotator(_view.Add(new SpriteView(new Node(), VfxArt.Picture("meteor"))).Node);
    }

    public void Construct(IAudioService audioService, IHapticService hapticService, IWorldCameraService cameraService) =>
        _services = (audioService, hapticService, cameraService);

    public void Initialize(
        Vector2 position, Vector2 destination, MeteorConfig config, IVFXProxy vfxProxy, IInteractionCache cache, float damage)
    {
        Position = position;
        // EndFlight hid the view at the last landing, so a pooled meteor must be shown again.
        _view.Active = true;
        Node.Scale = config.GetRandomScale();
        // The tail points back the way the rock came. For a fall straight down, position -
        // destination points up at 90 degrees, and 90 - 90 leaves the upright picture unturned.
        _tail.Rotation = (position - destination).Angle() - 90;
        _rotator.SetSpeed(config.GetRandomRotationSpeed());
        _rotator.SetClockwise(config.GetRotationDirection());

        var shadow = vfxProxy.VfxFactory.GetShadow();
        (shadow.Position, shadow.Scale) = (destination, Vector2.Zero);
        var distance = Vector2.Distance(position, destination);
        _flight = new(destination, distance, config.GetRandomSpeed(), damage, config, shadow, vfxProxy, cache);
    }

    /// <summary>
    /// Returns true only while the rock is still on its way; before Initialize and after landing
    /// there is no flight, and it does nothing.
    /// </summary>
    public override bool GameUpdate(float deltaTime)
    {
        if (_flight is not { } flight)
        {
            return false;
        }

        _rotator.Rotate(deltaTime);
        Position = MathX.MoveTowards(Position, flight.Destination, flight.Speed * deltaTime);
        var distance = Vector2.Distance(Position, flight.Destination);
        // The shadow grows from nothing to full size as the gap closes: with 10 units to fly and 4
        // left, it is at 0.6 of its final scale.
        flight.Shadow.Scale = Node.Scale * ShadowShape * MathX.InverseLerp(flight.InitialDistance, 0, distance);
        // An exact test is enough because MoveTowards stops on the target and does not overshoot
        // it.
        if (distance == 0)
        {
            Land(flight);
        }

        return distance > 0;
    }

    public override void Recycle()
    {
        StopAllRoutines();
        EndFlight();
        base.Recycle();
    }

    /// <summary>
    /// A normal landing comes here twice, from Land and later from Recycle. Clearing the flight
    /// keeps the shadow from being returned to its pool a second time.
    /// </summary>
    private void EndFlight()
    {
        _flight?.Shadow.Recycle();
        _flight = null;
        _view.Active = false;
    }

    private void Land(Flight flight)
    {
        var config = flight.Config;
        flight.VfxProxy.SpawnMeteorExplosion(config.ExplosionKey, Position);
        _services?.Audio.PlayOneShot(config.ExplodeSound);
        _services?.Haptics.DoPopVibration();
        _services?.Camera.Shake(config.ShakeDuration, config.ShakeDurationMagnitude);

        var count = PhysicsWorld.Current.OverlapCircle(Position, config.DamageRadius, BattleLayers.EnemyWarriorsMask, _hitBuffer);
        // Only the first count entries belong to this landing; the rest may be left from an
        // earlier one.
        foreach (var collider in _hitBuffer.AsSpan(0, count))
        {
            flight.Cache.Get(collider)?.Damageable.GetDamage(flight.Damage);
        }

        // The rock and shadow vanish at once, but the object itself goes back to the pool only
        // after RemovalDelay.
        EndFlight();
        StartRoutine(RecycleLater());
    }

    private IEnumerator<Yield> RecycleLater()
    {
        yield return Yield.Seconds(RemovalDelay);
        Recycle();
    }

    private sealed record Flight(
        Vector2 Destination, float InitialDistance, float Speed, float Damage, MeteorConfig Config, Shadow Shadow,
        IVFXProxy VfxProxy, IInteractionCache Cache);
}
