/*
 * Carries the showcase's request to an event's entry and the entry's shown and closed answers
 * back. Each step sets its flag before it raises its event, so a handler that calls back finds the
 * step already done. Only the shown flag lives in the save; the other two start as false with
 * every new token.
 */
using Wickerfell.Game.State.Events;

namespace Wickerfell.Game.LiveEvents.Showcase;

/// <summary>The handshake between the showcase and an event's entry. Each step fires at most once for a model.</summary>
public sealed class GameEventShowcaseToken(GameEventShowcaseSavegame save)
{
    public event Action? Requested;

    public event Action? Shown;

    public event Action? Closed;

    public bool IsRequested { get; private set; }

    public bool IsClosed { get; private set; }

    public bool IsShown => save.IsShown;

    public int ShowOrder => save.ShowOrder;

    public ShowcaseCondition ShowcaseCondition => save.ShowcaseCondition;

    /// <summary>
    /// Raises no event. After a reset to false, the next MarkShown raises Shown again.
    /// </summary>
    public void SetShown(bool isShown) => save.IsShown = isShown;

    public void Request()
    {
        if (!IsRequested)
        {
            IsRequested = true;
            Requested?.Invoke();
        }
    }

    public void MarkShown()
    {
        if (!IsShown)
        {
            SetShown(true);
            Shown?.Invoke();
        }
    }

    public void MarkClosed()
    {
        if (!IsClosed)
        {
            IsClosed = true;
            Closed?.Invoke();
        }
    }
}
