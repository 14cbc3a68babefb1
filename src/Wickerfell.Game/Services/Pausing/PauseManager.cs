/*
 * Keeps one pause flag and passes each change on to the registered handlers, in the order they
 * were added.
 */
namespace Wickerfell.Game.Services.Pausing;

public sealed class PauseManager : IPauseManager
{
    private readonly List<IPauseHandler> _handlers = [];

    public bool IsPaused { get; private set; }

    public void AddHandler(IPauseHandler handler) => _handlers.Add(handler);

    public void RemoveHandler(IPauseHandler handler) => _handlers.Remove(handler);

    public void SetPaused(bool isPaused)
    {
        IsPaused = isPaused;
        // The copy lets a handler add or remove handlers during the call.
        _handlers.ToList().ForEach(handler => handler.SetPaused(isPaused));
    }
}
