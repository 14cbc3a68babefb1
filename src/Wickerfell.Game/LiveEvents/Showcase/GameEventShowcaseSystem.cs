using Wickerfell.Game.LiveEvents.Models;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State.Events;
using Wickerfell.Game.UI.Framework.Screens;

namespace Wickerfell.Game.LiveEvents.Showcase;

/// <summary>
/// Opens the popups of the events that the player has not met yet, one after another, on the start-battle screen.
/// </summary>
public sealed class GameEventShowcaseSystem(GameEventContainer container, IMyLogger logger)
    : IGameScreenListener<IStartBattleScreen>
{
    private Queue<GameEventBase> _orderedQueue = [];
    private GameEventBase? _currentEvent;

    public void OnScreenOpened(IStartBattleScreen screen) => TryToStartShowcase();

    private void TryToStartShowcase()
    {
        if (_currentEvent is not null)
        {
            return;
        }

        _orderedQueue = new(container.ActiveEvents.GetAll()
            .Where(model => !model.IsLocked)
            .Where(model => model.ShowcaseToken is { IsShown: false, ShowcaseCondition: not ShowcaseCondition.Never })
            .OrderBy(model => model.ShowcaseToken.ShowOrder));
        TryToShowNext();
    }

    private void TryToShowNext()
    {
        // An event that ended while it waited in the queue has no entry left to answer the request.
        while (_orderedQueue.TryPeek(out var next) && container.ActiveEvents.GetById(next.Id) != next)
        {
            _orderedQueue.Dequeue();
        }

        if (_orderedQueue.TryDequeue(out _currentEvent))
        {
            logger.Log($"[Showcase] Request show: {_currentEvent.Name} (ID: {_currentEvent.Id})", DebugStatus.Info);
            _currentEvent.ShowcaseToken.Closed += OnClosed;
            _currentEvent.ShowcaseToken.Request();
        }
    }

    private void OnClosed()
    {
        _currentEvent?.ShowcaseToken.Closed -= OnClosed;
        TryToShowNext();
    }
}
