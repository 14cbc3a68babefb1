/*
 * Hands a reward item to the currency bank, the card collector or a dungeon's keys.
 * RewardProcessingService chooses the handler by the item's class and passes the amount as a
 * float: money keeps its fraction, while cards and keys are whole numbers.
 */
using Wickerfell.Game.BattleExtensions.Summoning;
using Wickerfell.Game.Config.Providers;
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Currencies;

namespace Wickerfell.Game.Monetization.Rewards;

/// <summary>Grants the reward items of one class.</summary>
public interface IItemRewardHandler
{
    void Handle(ItemLocal item, float amount, ItemSource source);
}

public sealed class MoneyItemRewardHandler(CurrencyBank bank, IMyLogger logger) : IItemRewardHandler
{
    public void Handle(ItemLocal item, float amount, ItemSource source)
    {
        logger.Log($"Adding money item reward {item.Id}, amount: {amount} source: {source}", DebugStatus.Info);
        if (item is MoneyItemLocal money)
        {
            bank.Add(new CurrencyData(money.CurrencyType, amount, source));
        }
    }
}

public sealed class CardItemRewardHandler(CardCollector cardCollector) : IItemRewardHandler
{
    /// <summary>
    /// The cast drops the fraction instead of rounding, so 2.9 collects 2 cards.
    /// </summary>
    public void Handle(ItemLocal item, float amount, ItemSource source) => cardCollector.Collect((int)amount);
}

public sealed class KeyItemRewardHandler(IDungeonModelFactory dungeons) : IItemRewardHandler
{
    public void Handle(ItemLocal item, float amount, ItemSource source)
    {
        if (item is KeyItemLocal key)
        {
            // GetModel can answer null for a dungeon type, and then no keys are added.
            dungeons.GetModel(key.DungeonType)?.AddKeys((int)amount, source);
        }
    }
}
