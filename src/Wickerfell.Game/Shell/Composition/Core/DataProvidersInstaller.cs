/*
 * Registers the factories for dungeon models and for unit, base and weapon data, each resolvable
 * by class or by interface and none made before it is asked for.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.Config.Providers;
using Wickerfell.Game.Config.Providers.Warriors;

namespace Wickerfell.Game.Shell.Composition.Core;

/// <summary>What turns the configuration into the numbers of a battle.</summary>
public sealed class DataProvidersInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Bind<DungeonModelFactory>().AsSelfAndInterfaces();
        container.Bind<UnitDataProviderFactory>().AsSelfAndInterfaces();
        container.Bind<BaseDataProviderFactory>().AsSelfAndInterfaces();
        container.Bind<WeaponDataProviderFactory>().AsSelfAndInterfaces();
    }
}
