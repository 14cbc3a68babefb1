/*
 * Plays a weapon's burst at a place and lasts as long as that burst does. The two concrete effects
 * differ in their pools, and the muzzle flash also turns to face the shot.
 */
using Wickerfell.Game.Battle.Looks;

namespace Wickerfell.Game.BattleExtensions.Effects.Fighting;

/// <summary>A burst that belongs to one weapon, and is pooled by that weapon's id.</summary>
public abstract class WeaponVfx(Node node, BurstLook look) : TimedVfx(node)
{
    private readonly Burst _burst = node.Add(new Burst(new Node("Burst"), look));

    /// <summary>
    /// Must be set before Recycle, which uses it in place of the effect type to find the right
    /// pool.
    /// </summary>
    public int WeaponId { get; set; }

    protected override float Duration => _burst.Duration;

    public override void Initialize(Vector2 position)
    {
        base.Initialize(position);
        _burst.Play();
    }
}

public sealed class MuzzleFlash(Node node, BurstLook look) : WeaponVfx(node, look)
{
    /// <summary>
    /// Turns the node before the burst plays, so that its first particles already face the shot.
    /// </summary>
    public void Initialize(Vector2 position, Vector2 direction)
    {
        Node.Rotation = direction.Angle();
        Initialize(position);
    }

    public override void Recycle() => OriginFactory?.Reclaim(WeaponId, this);
}

public sealed class ProjectileExplosion(Node node, BurstLook look) : WeaponVfx(node, look)
{
    public override void Recycle() => OriginFactory?.Reclaim(WeaponId, this);
}
