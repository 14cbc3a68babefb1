using Wickerfell.Engine.Injection;
using Wickerfell.Game.Config.Repositories;

namespace Wickerfell.Game.Shell.Composition.Core;

/// <summary>The way to the game's configuration.</summary>
public sealed class ConfigServicesInstaller : IInstaller
{
    public void InstallBindings(Container container) => container.Bind<ConfigRepository>().AsSelfAndInterfaces();
}
