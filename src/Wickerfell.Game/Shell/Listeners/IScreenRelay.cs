/*
 * Gives a class the forwarding of one screen type's events through default interface methods. Each
 * event is wrapped in a call that Notify makes on the matching listeners, in list order. A class
 * can implement the relay for several screen types and supply one list for them all.
 */
using Wickerfell.Game.UI.Framework.Screens;

namespace Wickerfell.Game.Shell.Listeners;

/// <summary>Hands the events of one type of screen to those of its listeners that follow exactly that type.</summary>
public interface IScreenRelay<TScreen> : IGameScreenListener<TScreen> where TScreen : IGameScreen
{
    /// <summary>
    /// Read anew on each event. It must not hold the relay itself, or Notify would call back into
    /// itself without end.
    /// </summary>
    IReadOnlyList<IGameScreenListener> Listeners { get; }

    void IGameScreenListener<TScreen>.OnScreenOpened(TScreen screen) => Notify(each => each.OnScreenOpened(screen));

    void IGameScreenListener<TScreen>.OnInfoChanged(TScreen screen) => Notify(each => each.OnInfoChanged(screen));

    void IGameScreenListener<TScreen>.OnRequiresAttention(TScreen screen) => Notify(each => each.OnRequiresAttention(screen));

    void IGameScreenListener<TScreen>.OnScreenClosed(TScreen screen) => Notify(each => each.OnScreenClosed(screen));

    void IGameScreenListener<TScreen>.OnScreenDisposed(TScreen screen) => Notify(each => each.OnScreenDisposed(screen));

    void IGameScreenListener<TScreen>.OnScreenActiveChanged(TScreen screen, bool isActive) =>
        Notify(each => each.OnScreenActiveChanged(screen, isActive));

    private void Notify(Action<IGameScreenListener<TScreen>> call)
    {
        foreach (var listener in Listeners.OfType<IGameScreenListener<TScreen>>())
        {
            call(listener);
        }
    }
}
