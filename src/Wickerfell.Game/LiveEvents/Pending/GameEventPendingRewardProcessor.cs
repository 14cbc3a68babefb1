/*
 * Runs a grant strategy for each event that owes rewards and, when one reports that nothing is
 * owed any more, removes the event from its group and requests a save.
 */
using Wickerfell.Game.LiveEvents.Models;
using Wickerfell.Game.LiveEvents.Running;
using Wickerfell.Game.State;

namespace Wickerfell.Game.LiveEvents.Pending;

/// <summary>Stands ready to pay each event's leftovers, and takes the event out of its group once they are paid.</summary>
public sealed class GameEventPendingRewardProcessor(GameEventContainer container, GameEventStrategyFactory factory)
    : PendingRewardService<IGameEventPendingRewardGrantStrategy>(container), ISaveGameTrigger
{
    public event Action<bool>? SaveGameRequested;

    protected override IGameEventPendingRewardGrantStrategy? Create(GameEventBase model) =>
        factory.GetPendingRewardGrantStrategy(model);

    protected override void Start(IGameEventPendingRewardGrantStrategy strategy, GameEventGroup group)
    {
        // Attached before Execute so that no completion is missed. A strategy the service has
        // already let go is ignored, and a save is requested only if the group really gave up the
        // event.
        strategy.Complete += id =>
        {
            if (Strategies.Contains(strategy) && group.Remove(id))
            {
                SaveGameRequested?.Invoke(true);
            }
        };
        strategy.Execute();
    }

    protected override void Release(IGameEventPendingRewardGrantStrategy strategy) => strategy.Cleanup();
}
