/*
 * Fans the battle hub's events out to listeners by interface type. OnStart subscribes to the save
 * triggers and registers with the game manager and the saver; from then on each callback goes
 * through Notify, which picks the matching listeners from one shared list. Save requests travel
 * the other way, from a trigger through Relay to this component's own event. OnDestroyed undoes
 * the subscriptions and both registrations.
 */
using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.Shell.Saving;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.Framework.Results;

namespace Wickerfell.Game.Shell.Listeners;

/// <summary>
/// The battle hub's one listener. While its game-mode scene lives it passes each event on to the services bound as
/// listeners, the scene's before the core's, and relays every save request to the saver.
/// </summary>
public sealed class BattleListenerComposite(
    Node node,
    IGameManager gameManager,
    IGameSaver gameSaver,
    IReadOnlyList<IGameListener> listeners,
    IReadOnlyList<ISaveGameTrigger> saveGameTriggers)
    : Component(node), IStartGameListener, IStopGameListener, IPauseListener, IEndBattleListener, IGameSpeedListener,
        IBattleChangeListener, IAgeChangeListener, ITimelineChangeListener, ISaveGameTrigger
{
    public event Action<bool>? SaveGameRequested;

    public void OnStartBattle() => Notify<IStartGameListener>(listener => listener.OnStartBattle());

    public void OnStopBattle() => Notify<IStopGameListener>(listener => listener.OnStopBattle());

    public void SetPaused(bool isPaused) => Notify<IPauseListener>(listener => listener.SetPaused(isPaused));

    public void OnEndBattle(GameResultType result, bool wasExit) =>
        Notify<IEndBattleListener>(listener => listener.OnEndBattle(result, wasExit));

    public void OnBattleSpeedFactorChanged(float speedFactor) =>
        Notify<IGameSpeedListener>(listener => listener.OnBattleSpeedFactorChanged(speedFactor));

    public void OnBattleChange(int battleIndex) =>
        Notify<IBattleChangeListener>(listener => listener.OnBattleChange(battleIndex));

    public void OnAgeChange(int age) => Notify<IAgeChangeListener>(listener => listener.OnAgeChange(age));

    public void OnTimelineChange(int timeline) =>
        Notify<ITimelineChangeListener>(listener => listener.OnTimelineChange(timeline));

    protected override void OnStart()
    {
        // Lifting a leftover pause comes before Register, so this composite does not pass that
        // change on to its listeners.
        if (gameManager.IsPaused)
        {
            gameManager.SetPaused(false);
        }

        foreach (var trigger in saveGameTriggers)
        {
            trigger.SaveGameRequested += Relay;
        }

        gameManager.Register(this);
        gameSaver.Register(this);
    }

    protected override void OnDestroyed()
    {
        // A method group equals another with the same target and method, so this removes the
        // handlers added in OnStart. Without it, triggers that outlive the scene would keep this
        // component reachable.
        foreach (var trigger in saveGameTriggers)
        {
            trigger.SaveGameRequested -= Relay;
        }

        gameManager.Unregister(this);
        gameSaver.Unregister(this);
    }

    private void Relay(bool isDebounced) => SaveGameRequested?.Invoke(isDebounced);

    private void Notify<TListener>(Action<TListener> call)
    {
        // The filter keeps list order, and a listener with several interfaces is found under each
        // of them. An exception from one listener stops the call to those after it.
        foreach (var listener in listeners.OfType<TListener>())
        {
            call(listener);
        }
    }
}
