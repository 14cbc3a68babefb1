using Wickerfell.Engine.Physics;
using Wickerfell.Game.Battle.Looks;

namespace Wickerfell.Game.Battle.Projectiles;

/// <summary>Hurts the one body it touches, and nobody if it touches none.</summary>
public sealed class SimpleProjectile(Node node, ProjectileLook look) : Projectile(node, look)
{
    protected override void HandleCollision(Collider collider)
    {
        Hurt(collider, Weapon.Damage);
        PlayImpactSound();
    }
}
