/*
 * Registers the five holders under their own classes, with no interface and no Eager mark, so
 * every user that takes one shares a dependency on the concrete type.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.Config.Icons;

namespace Wickerfell.Game.Shell.Composition.Core;

/// <summary>The holders of loaded icons and ambience.</summary>
public sealed class ResourcesContainersInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Bind<AgeIconContainer>();
        container.Bind<AmbienceContainer>();
        container.Bind<WarriorIconContainer>();
        container.Bind<ShopIconsContainer>();
        container.Bind<RiviDediIconsContainer>();
    }
}
