/*
 * Keeps one instance of each state, keyed by its concrete type, and moves between them. Initialize
 * fills the table and enters BootstrapState, and from then on callers switch through the two Enter
 * methods. Both use ChangeState to leave the old state and then call Enter on the new one, with a
 * payload if it takes one.
 */
using Wickerfell.Engine.Injection;

namespace Wickerfell.Game.Shell.Flow;

/// <summary>Holds the nine states of the game and starts it by entering the first.</summary>
public sealed class GameStateMachine(StateFactory stateFactory) : IGameStateMachine, IInitializable
{
    private Dictionary<Type, IExitableState> _states = [];

    public IExitableState? ActiveState { get; private set; }

    public void Initialize()
    {
        IExitableState[] states =
        [
            stateFactory.CreateState<BootstrapState>(),
            stateFactory.CreateState<ConfigurationState>(),
            stateFactory.CreateState<LoginState>(),
            stateFactory.CreateState<InitializationState>(),
            stateFactory.CreateState<BattleLoadingState>(),
            stateFactory.CreateState<MenuState>(),
            stateFactory.CreateState<BattleLoopState>(),
            stateFactory.CreateState<DungeonLoopState>(),
            stateFactory.CreateState<LoadingResourcesState>(),
        ];
        _states = states.ToDictionary(state => state.GetType());
        // Must come after the table is filled, because ChangeState looks the state up there.
        Enter<BootstrapState>();
    }

    public void Enter<TState>() where TState : class, IState => ChangeState<TState>().Enter();

    public void Enter<TState, TPayload>(TPayload payload) where TState : class, IPayloadedState<TPayload> =>
        ChangeState<TState>().Enter(payload);

    /// <summary>
    /// ActiveState is set before the caller runs Enter, since a state may switch again from inside
    /// its own Enter.
    /// </summary>
    private TState ChangeState<TState>() where TState : class, IExitableState
    {
        ActiveState?.Exit();
        ActiveState = _states[typeof(TState)];
        return (TState)ActiveState;
    }
}
