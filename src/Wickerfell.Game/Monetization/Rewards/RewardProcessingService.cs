/*
 * Routes a reward item to the handler registered for its class. OwedRewards calls it inside a
 * save, right after taking the reward off its queue.
 */
using Wickerfell.Game.BattleExtensions.Summoning;
using Wickerfell.Game.Config.Providers;
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Currencies;

namespace Wickerfell.Game.Monetization.Rewards;

/// <summary>The one place where a reward of any kind is granted. The grant is complete when the call returns.</summary>
public sealed class RewardProcessingService(
    IMyLogger logger, IDungeonModelFactory dungeons, CurrencyBank bank, CardCollector cardCollector)
{
    /// <summary>
    /// A new item class needs an entry here before it can be granted.
    /// </summary>
    private readonly Dictionary<Type, IItemRewardHandler> _handlers = new()
    {
        [typeof(MoneyItemLocal)] = new MoneyItemRewardHandler(bank, logger),
        [typeof(CardItemLocal)] = new CardItemRewardHandler(cardCollector),
        [typeof(KeyItemLocal)] = new KeyItemRewardHandler(dungeons),
    };

    public void Process(ItemLocal item, float amount, ItemSource source)
    {
        // The lookup uses the exact runtime class, so a class derived from MoneyItemLocal would
        // find no handler. An unknown class is logged and the call returns normally, so the caller
        // is not told.
        if (_handlers.TryGetValue(item.GetType(), out var handler))
        {
            handler.Handle(item, amount, source);
        }
        else
        {
            logger.LogError($"No reward handler registered for item type {item.GetType().Name}");
        }
    }
}
