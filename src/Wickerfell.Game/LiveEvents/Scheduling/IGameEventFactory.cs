using Wickerfell.Game.LiveEvents.Models;
using Wickerfell.Game.State.Events;
using Wickerfell.Platform.LiveOps.Schema;

namespace Wickerfell.Game.LiveEvents.Scheduling;

/// <summary>Builds the models of one kind of event. Every operation answers null when it has nothing to build.</summary>
public interface IGameEventFactory
{
    /// <summary>Makes a new save record for the remote event, or brings the given one in line with it.</summary>
    GameEventBase? CreateModel(ActiveEvent remote, GameEventSavegame? save, bool isNew);

    /// <summary>For a start without the live-operations data.</summary>
    GameEventBase? CreateModel(GameEventSavegame save);

    /// <summary>A bare model that only carries the leftovers of a finished event.</summary>
    GameEventBase? TryCreateWithPendingRewards(GameEventSavegame save);
}
