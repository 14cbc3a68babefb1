namespace Wickerfell.Game.Shell.Flow;

public interface IExitableState
{
    void Exit() { }
}

public interface IState : IExitableState
{
    void Enter();
}

public interface IPayloadedState<in TPayload> : IExitableState
{
    void Enter(TPayload payload);
}

/// <summary>Drives start-up and the switches between the menu, a battle and a dungeon run.</summary>
public interface IGameStateMachine
{
    void Enter<TState>() where TState : class, IState;
    void Enter<TState, TPayload>(TPayload payload) where TState : class, IPayloadedState<TPayload>;
}
