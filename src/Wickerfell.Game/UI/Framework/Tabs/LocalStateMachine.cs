namespace Wickerfell.Game.UI.Framework.Tabs;

/// <summary>The machine behind every set of tabs: loads all states at once and keeps one of them active.</summary>
public sealed class LocalStateMachine
{
    private readonly OrderedDictionary<Type, ILocalExitableState> _states = [];
    private ILocalExitableState? _activeState;

    public void AddState(ILocalState state) => _states.Add(state.GetType(), state);

    public Task InitializeAsync() => Task.WhenAll(_states.Values.Select(state => state.InitializeAsync()));

    public void Enter<TState>() where TState : class, ILocalState => ChangeState<TState>()?.Enter();

    public void Enter<TState, TPayload>(TPayload payload) where TState : class, ILocalPayloadedState<TPayload> =>
        ChangeState<TState>()?.Enter(payload);

    public void Exit()
    {
        _activeState?.Exit();
        _activeState = null;
    }

    public void Cleanup()
    {
        foreach (var state in _states.Values)
        {
            state.Cleanup();
        }
    }

    /// <summary>Reaches every state, active or not; the active one is not exited.</summary>
    public void SetActive(bool isActive)
    {
        foreach (var state in _states.Values)
        {
            state.SetActive(isActive);
        }
    }

    /// <summary>Answers the state to enter, or null when it is active already.</summary>
    private TState? ChangeState<TState>() where TState : class, ILocalExitableState
    {
        if (_activeState is TState)
        {
            return null;
        }

        _activeState?.Exit();
        _activeState = _states[typeof(TState)];
        return (TState)_activeState;
    }
}
