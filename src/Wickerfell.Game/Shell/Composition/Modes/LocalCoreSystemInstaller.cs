using Wickerfell.Engine.Injection;
using Wickerfell.Game.UI.Framework.Races;

namespace Wickerfell.Game.Shell.Composition.Modes;

/// <summary>Asks a new player for a race. It needs the account, so it starts with the battle scene.</summary>
public sealed class LocalCoreSystemInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Bind<RaceSelectionController>().AsSelfAndInterfaces().Eager();
    }
}
