using Wickerfell.Game.Battle.Combat;
using Wickerfell.Game.Battle.Field;
using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.Battle.Projectiles;
using Wickerfell.Game.BattleExtensions.Effects;

namespace Wickerfell.Game.Battle.Spawning;

/// <summary>Launches the shots of both sides and flies them.</summary>
public sealed class ProjectileSpawner(
    IProjectileFactory projectileFactory, IInteractionCache cache, IVFXProxy vfxProxy, IBattleSpeedManager speedManager)
    : IShootProxy
{
    private readonly GameBehaviourCollection _projectiles = new();

    public void Shoot(ShootData data) => Launch(data).Forget();

    public void GameUpdate(float deltaTime) => _projectiles.GameUpdate(deltaTime);

    public void SetPaused(bool isPaused) => _projectiles.SetPaused(isPaused);

    public void SetSpeedFactor(float speedFactor) => _projectiles.SetBattleSpeedFactor(speedFactor);

    public void Cleanup() => _projectiles.Clear();

    private async Task Launch(ShootData data)
    {
        // Read now: by the time the first projectile of its kind has loaded, the target may be dead and parked far away.
        var aim = data.Target.Transform.Position;
        if (await projectileFactory.GetAsync(data.Context, data.WeaponData) is { } projectile)
        {
            projectile.PrepareIntro(vfxProxy, cache, data, aim, speedManager.CurrentSpeedFactor);
            _projectiles.Add(projectile);
        }
    }
}
