/*
 * Registers the nine game states ahead of the machine that runs them, each under its own class.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.Shell.Flow;

namespace Wickerfell.Game.Shell.Composition.Core;

/// <summary>The game's states. Installed last, because the machine sets the game going as it initializes.</summary>
public sealed class GameStateMachineInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        // A new state needs a line here, as the states are bound one by one and share no contract
        // in these registrations.
        container.Bind<BootstrapState>().Eager();
        container.Bind<ConfigurationState>().Eager();
        container.Bind<LoginState>().Eager();
        container.Bind<InitializationState>().Eager();
        container.Bind<BattleLoadingState>().Eager();
        container.Bind<MenuState>().Eager();
        container.Bind<BattleLoopState>().Eager();
        container.Bind<DungeonLoopState>().Eager();
        container.Bind<LoadingResourcesState>().Eager();
        // Kept below the states, since initializing the machine starts the game and they must be
        // resolvable by then.
        container.Bind<GameStateMachine>().AsSelfAndInterfaces();
    }
}
