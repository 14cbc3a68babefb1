namespace Wickerfell.Game.BattleExtensions.Tutorial;

/// <summary>Points at the registered steps when they ask for it, and saves the completed ones.</summary>
public interface ITutorialManager
{
    /// <summary>
    /// False when the step is done, already registered, or waiting for another step; its calls then do nothing.
    /// </summary>
    bool Register(ITutorialStep? step);

    void UnRegister(ITutorialStep? step);
}

/// <summary>One step of the tutorial, as the element that carries it reports it.</summary>
public interface ITutorialStep
{
    event Action<ITutorialStep>? Show;
    event Action<ITutorialStep>? Complete;
    event Action<ITutorialStep>? Cancel;

    TutorialStepData GetTutorialStepData();
}
