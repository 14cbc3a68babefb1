using Wickerfell.Engine.Injection;
using Wickerfell.Game.Config.Loading;
using Wickerfell.Game.Config.Repositories;

namespace Wickerfell.Game.Shell.Composition.Core;

/// <summary>The way to the game's configuration.</summary>
public sealed class ConfigServicesInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        // Made with the core, so that the documents are read while the rest of it is put together.
        container.Bind<ConfigReader>().AsSelfAndInterfaces().Eager();
        container.Bind<ConfigRepository>().AsSelfAndInterfaces();
    }
}
