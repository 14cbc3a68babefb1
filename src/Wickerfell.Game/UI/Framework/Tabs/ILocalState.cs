namespace Wickerfell.Game.UI.Framework.Tabs;

/// <summary>One tab of a <see cref="LocalStateMachine"/>; as a rule it owns one loaded screen.</summary>
public interface ILocalExitableState
{
    Task InitializeAsync();

    void Enter();

    void Exit();

    void Cleanup();

    void SetActive(bool isActive);
}

public interface ILocalState : ILocalExitableState;

public interface ILocalPayloadedState<in TPayload> : ILocalExitableState
{
    void Enter(TPayload destination);
}
