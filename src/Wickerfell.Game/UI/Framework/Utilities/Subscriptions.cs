/*
 * Keeps one undo action per subscription. The overloads that take a handler subscribe it at once
 * and store a closure that unsubscribes the same delegate; Dispose runs the stored actions in the
 * order they were added. An event can't be passed as a value, so callers hand over its += and -=
 * as two lambdas.
 */
namespace Wickerfell.Game.UI.Framework.Utilities;

/// <summary>Remembers how to undo a set of event subscriptions, so that they can all be dropped at once. Reusable.</summary>
public sealed class Subscriptions : IDisposable
{
    private readonly List<Action> _undo = [];

    public void Add(Action undo) => _undo.Add(undo);

    public void Add(Action<Action> subscribe, Action<Action> unsubscribe, Action handler)
    {
        subscribe(handler);
        Add(() => unsubscribe(handler));
    }

    public void Add<T>(Action<Action<T>> subscribe, Action<Action<T>> unsubscribe, Action<T> handler)
    {
        subscribe(handler);
        Add(() => unsubscribe(handler));
    }

    public void Add(Button button, Action onClick) => Add(h => button.Clicked += h, h => button.Clicked -= h, onClick);

    public void Add<T1, T2>(Action<Action<T1, T2>> subscribe, Action<Action<T1, T2>> unsubscribe, Action<T1, T2> handler)
    {
        subscribe(handler);
        Add(() => unsubscribe(handler));
    }

    public void Add<T1, T2, T3>(
        Action<Action<T1, T2, T3>> subscribe, Action<Action<T1, T2, T3>> unsubscribe, Action<T1, T2, T3> handler)
    {
        subscribe(handler);
        Add(() => unsubscribe(handler));
    }

    public void Add<T1, T2, T3, T4>(
        Action<Action<T1, T2, T3, T4>> subscribe, Action<Action<T1, T2, T3, T4>> unsubscribe, Action<T1, T2, T3, T4> handler)
    {
        subscribe(handler);
        Add(() => unsubscribe(handler));
    }

    public void Dispose()
    {
        // Works on a copy and empties the list first, so an undo may call Add or Dispose without
        // disturbing the loop, and a second Dispose repeats nothing.
        Action[] pending = [.. _undo];
        _undo.Clear();
        foreach (var undo in pending)
        {
            undo();
        }
    }
}
