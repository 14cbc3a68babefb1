/*
 * Records the phase of a battle and passes its events on to the registered listeners. Every
 * announcement goes through Tell, which selects listeners by interface and calls them in the order
 * they registered. Starting, stopping and ending also set State, while changes of battle, age or
 * timeline are only logged and announced.
 */
using Wickerfell.Game.Shell.Listeners;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.UI.Framework.Results;

namespace Wickerfell.Game.Battle.Hub;

/// <summary>The hub of a battle. It outlives the battle scenes and trusts its callers to keep the order of events.</summary>
public sealed class GameManager(IMyLogger logger) : IGameManager
{
    private readonly List<IGameListener> _listeners = [];

    public BattleState State { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>
    /// One registration covers all the listener interfaces that an object implements; a second
    /// would have it told twice.
    /// </summary>
    public void Register(IGameListener listener) => _listeners.Add(listener);

    public void Unregister(IGameListener listener) => _listeners.Remove(listener);

    public void StartBattle()
    {
        // Set before the listeners are told, so one that reads State already sees the new phase.
        State = BattleState.Play;
        logger.Log("MANAGER START BATTLE");
        Tell<IStartGameListener>(listener => listener.OnStartBattle());
    }

    public void SetPaused(bool isPaused)
    {
        IsPaused = isPaused;
        logger.Log($"MANAGER PAUSE BATTLE {isPaused}");
        // Announced on every call, even when the value is the same as before.
        Tell<IPauseListener>(listener => listener.SetPaused(isPaused));
    }

    public void StopBattle()
    {
        State = BattleState.Stop;
        logger.Log("MANAGER STOP BATTLE");
        Tell<IStopGameListener>(listener => listener.OnStopBattle());
    }

    /// <summary>
    /// Neither this nor StopBattle calls the other, so the later of the two calls decides State.
    /// </summary>
    public void EndBattle(GameResultType result, bool wasExit)
    {
        State = BattleState.End;
        logger.Log("MANAGER END BATTLE");
        Tell<IEndBattleListener>(listener => listener.OnEndBattle(result, wasExit));
    }

    public void ChangeBattle(int battleIdx)
    {
        logger.Log("MANAGER CHANGE BATTLE", DebugStatus.Info);
        Tell<IBattleChangeListener>(listener => listener.OnBattleChange(battleIdx));
    }

    public void ChangeAge(int ageIdx)
    {
        logger.Log("MANAGER CHANGE AGE", DebugStatus.Info);
        Tell<IAgeChangeListener>(listener => listener.OnAgeChange(ageIdx));
    }

    public void ChangeTimeline(int timelineId)
    {
        logger.Log("MANAGER CHANGE TIMELINE", DebugStatus.Info);
        Tell<ITimelineChangeListener>(listener => listener.OnTimelineChange(timelineId));
    }

    /// <summary>
    /// Works on a copy, so a listener may unregister while being told; one removed midway still
    /// gets this call. An exception from a listener keeps the rest from hearing the event.
    /// </summary>
    private void Tell<T>(Action<T> call) => _listeners.OfType<T>().ToList().ForEach(call);
}
