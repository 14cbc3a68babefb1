/*
 * Chains the states that carry the game from its first scene to the main menu. BootstrapState is
 * the only one that waits, for the start-up scene. LoginState then creates the queue, and
 * ConfigurationState, LoadingResourcesState, InitializationState and BattleLoadingState add to
 * that same instance in turn. Each enters the next from inside its own Enter, so the whole chain
 * runs in one nested call. The order of the states is therefore the order of the loading steps.
 */
using Wickerfell.Game.Services.Cameras;
using Wickerfell.Game.Shell.Loading;
using Wickerfell.Game.Shell.Modes;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Storage;
using Wickerfell.Game.UI.Framework.Notifications;
using Operations = System.Collections.Generic.Queue<Wickerfell.Game.Shell.Loading.ILoadingOperation>;

namespace Wickerfell.Game.Shell.Flow;

// The start-up states load nothing themselves. Each adds its steps to one queue and passes it on, until the menu state
// hands it to the loading screen.

public sealed class BootstrapState(IGameStateMachine stateMachine, SceneLoader sceneLoader) : IState
{
    public void Enter() => LoadStartupScene().Forget();

    /// <summary>
    /// The next state is entered only after the await, so the start-up scene is in place before the
    /// chain begins.
    /// </summary>
    private async Task LoadStartupScene()
    {
        await sceneLoader.LoadSceneAsync(Constants.Scenes.STARTUP, LoadSceneMode.Single);
        stateMachine.Enter<LoginState>();
    }
}

public sealed class LoginState(
    IGameStateMachine stateMachine, IUserContainer userContainer, IUserStateCommunicator communicator, LoadingNotices notices)
    : IState
{
    /// <summary>
    /// Login stands at the head of the queue, ahead of the configuration and everything after it.
    /// </summary>
    public void Enter() => stateMachine.Enter<ConfigurationState, Operations>(
        new([new LoginOperation(userContainer, communicator, notices.AnnounceSetAside)]));
}

public sealed class ConfigurationState(LoadingOperationFactory factory, IGameStateMachine stateMachine)
    : IPayloadedState<Operations>
{
    public void Enter(Operations operations)
    {
        operations.Enqueue(factory.CreateConfigOperation());
        operations.Enqueue(factory.CreateDungeonsValidationOperation());
        stateMachine.Enter<LoadingResourcesState, Operations>(operations);
    }
}

public sealed class LoadingResourcesState(IGameStateMachine stateMachine, LoadingOperationFactory factory)
    : IPayloadedState<Operations>
{
    /// <summary>
    /// These steps are queued behind the configuration and before the initialization, so both
    /// neighbours depend on this state's place in the chain.
    /// </summary>
    public void Enter(Operations operations)
    {
        operations.Enqueue(factory.CreateInitialAgeIconsLoadingOperation());
        operations.Enqueue(factory.CreateInitialAmbienceLoadingOperation());
        operations.Enqueue(factory.CreateInitialWarriorIconsLoadingOperation());
        operations.Enqueue(factory.CreateShopIconsLoadingOperation());
        stateMachine.Enter<InitializationState, Operations>(operations);
    }
}

public sealed class InitializationState(IGameStateMachine stateMachine, IGameInitializer gameInitializer)
    : IPayloadedState<Operations>
{
    public void Enter(Operations operations)
    {
        operations.Enqueue(new InitializationOperation(gameInitializer));
        stateMachine.Enter<BattleLoadingState, Operations>(operations);
    }
}

public sealed class BattleLoadingState(IGameStateMachine stateMachine, SceneLoader sceneLoader, IWorldCameraService cameraService)
    : IPayloadedState<Operations>
{
    public void Enter(Operations operations)
    {
        operations.Enqueue(new BattleModeLoadingOperation(sceneLoader, cameraService));
        // Here the bare queue is wrapped with the kind of loading screen. It holds nine operations
        // by now, from login to battle mode, and MenuState adds the menu as the tenth.
        stateMachine.Enter<MenuState, SimpleLoadingData>(new(LoadingScreenType.Simple, operations));
    }
}
