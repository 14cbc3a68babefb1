/*
 * Re-aims the weapon at the current victim on every game update, and at each blow packs the muzzle
 * position, target and weapon data into a ShootData for the proxy, leaving the damage to what is
 * launched.
 */
using Wickerfell.Game.Battle.Animators;
using Wickerfell.Game.Battle.Projectiles;
using Wickerfell.Game.Services.Audio;

namespace Wickerfell.Game.Battle.Combat;

/// <summary>Fires projectiles, and keeps the weapon aimed along the path they will take.</summary>
public sealed class ProjectileAttack(
    Node unitTransform, SoundData soundData, BaseUnitAnimator animator, Node projectileGenerator, TrajectoryType trajectoryType)
    : UnitAttack(unitTransform, soundData)
{
    /// <summary>
    /// Built from the same trajectory type that goes into ShootData, so that the aim matches the
    /// flight.
    /// </summary>
    private readonly TrajectoryCalculator _trajectoryCalculator = TrajectoryCalculator.For(trajectoryType);

    /// <summary>None: the shot would start from where the dead are parked.</summary>
    protected override float DisableAttackDelay => 0;

    public override void GameUpdate(float deltaTime)
    {
        // Without a victim the weapon keeps its last angle.
        if (Victim is { } target)
        {
            _trajectoryCalculator.UpdateTrajectory(
                projectileGenerator.WorldPosition, target.Transform.Position, WeaponData.TrajectoryWarpFactor);
            animator.SetTangent(_trajectoryCalculator.GetTangent(0));
        }
    }

    protected override void Strike(ITarget target)
    {
        SpawnMuzzleFlash(projectileGenerator);
        ShootProxy?.Shoot(new ShootData(Context, target, projectileGenerator.WorldPosition, Scale, trajectoryType, WeaponData));
    }

    /// <summary>
    /// The base class gives a special blow no effect, so this override is what makes it fire.
    /// </summary>
    protected override void StrikeSpecial(ITarget target) => Strike(target);
}
