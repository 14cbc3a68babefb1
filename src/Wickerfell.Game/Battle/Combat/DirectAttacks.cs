using Wickerfell.Game.Services.Audio;

namespace Wickerfell.Game.Battle.Combat;

public sealed class MeleeAttack(Node unitTransform, SoundData soundData) : UnitAttack(unitTransform, soundData)
{
    protected override void Strike(ITarget target) => target.Damageable.GetDamage(Damage);
}

/// <summary>A shot too fast to see: a flash at the muzzle, and the damage at once.</summary>
public sealed class NonProjectileAttack(Node unitTransform, SoundData soundData, Node muzzleTransform)
    : UnitAttack(unitTransform, soundData)
{
    protected override void Strike(ITarget target)
    {
        SpawnMuzzleFlash(muzzleTransform);
        target.Damageable.GetDamage(Damage);
    }
}
