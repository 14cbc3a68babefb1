/*
 * Registers the factories for projectiles, units, bases, coins, effects, environments and pick-ups
 * by contract, with a holder that can also be resolved by class.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.Battle.Backgrounds;
using Wickerfell.Game.Battle.Bases;
using Wickerfell.Game.Battle.Coins;
using Wickerfell.Game.Battle.PickUps;
using Wickerfell.Game.Battle.Projectiles;
using Wickerfell.Game.Battle.Units;
using Wickerfell.Game.BattleExtensions.Effects;
using Wickerfell.Game.Shell.Catalogue;

namespace Wickerfell.Game.Shell.Composition.Modes;

/// <summary>The factories of everything that stands or flies on a battlefield, for either game mode.</summary>
public sealed class FactoriesInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Bind<ProjectileFactory>().As<IProjectileFactory>();
        container.Bind<UnitFactory>().As<IUnitFactory>();
        container.Bind<BaseFactory>().As<IBaseFactory>();
        container.Bind<CoinFactory>().As<ICoinFactory>();
        container.Bind<VfxFactory>().As<IVfxFactory>();
        // The only Eager factory here, so it is made without waiting for a first request.
        container.Bind<EnvironmentFactory>().As<IEnvironmentFactory>().Eager();
        container.Bind<PickUpFactory>().As<IPickUpFactory>();
        // Anything that takes the holder depends on this class or its interfaces, not on the
        // single factory contracts above.
        container.Bind<FactoriesHolder>().AsSelfAndInterfaces();
    }
}
