namespace Wickerfell.Game.LiveEvents.Models;

/// <summary>Remembers how to undo each subscription, so that a listener cannot forget one when it lets go.</summary>
public sealed class Subscriptions
{
    private readonly List<Action> _undo = [];

    public void Add(Action handler, Action<Action> subscribe, Action<Action> unsubscribe)
    {
        subscribe(handler);
        Add(() => unsubscribe(handler));
    }

    public void Add<T>(Action<T> handler, Action<Action<T>> subscribe, Action<Action<T>> unsubscribe)
    {
        subscribe(handler);
        Add(() => unsubscribe(handler));
    }

    public void Add(Action undo) => _undo.Add(undo);

    /// <summary>Undoes everything added so far. The object can be filled again afterwards.</summary>
    public void Clear()
    {
        Action[] undo = [.. _undo];
        _undo.Clear();
        Array.ForEach(undo, step => step());
    }
}
