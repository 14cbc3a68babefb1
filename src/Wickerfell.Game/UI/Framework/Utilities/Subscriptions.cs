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

    public void Dispose()
    {
        Action[] pending = [.. _undo];
        _undo.Clear();
        foreach (var undo in pending)
        {
            undo();
        }
    }
}
