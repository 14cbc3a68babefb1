/*
 * Grants rewards given as a kind, a count and a text. Each handler names its kind in Type, and
 * RewardService uses that as the key to route a claim to it. The text matters only to the currency
 * handler; the others are settled by their kind alone.
 */
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Dungeons;
using Wickerfell.Game.UI.Collection.Cards;
using Wickerfell.Game.UI.Collection.Cards.Tab;
using Wickerfell.Game.UI.Framework.Currencies;

namespace Wickerfell.Game.Monetization.Rewards;

public static class RewardHandler
{
    public enum RewardType
    {
        Coins,
        Cards,
        VedoDuzu,
    }
}

public interface IRewardHandler
{
    RewardHandler.RewardType Type { get; }

    /// <summary>
    /// The card and dungeon handlers cast the count to int, so it must not exceed int.MaxValue.
    /// </summary>
    void Handle(uint count, string rewardType);
}

/// <summary>Reads the reward's text as the name of a currency.</summary>
public sealed class CurrencyRewardHandler(CurrencyBank bank) : IRewardHandler
{
    public RewardHandler.RewardType Type => RewardHandler.RewardType.Coins;

    /// <summary>
    /// Case is ignored, but a text that names no currency makes Enum.Parse throw, and the bank is
    /// then not touched.
    /// </summary>
    public void Handle(uint count, string rewardType) =>
        bank.Add(new CurrencyData(Enum.Parse<CurrencyType>(rewardType, ignoreCase: true), count, ItemSource.BattlePass));
}

public sealed class CardsRewardHandler(CardsScreenPresenter cardsScreenPresenter) : IRewardHandler
{
    public RewardHandler.RewardType Type => RewardHandler.RewardType.Cards;

    public void Handle(uint count, string rewardType) =>
        cardsScreenPresenter.ProductBought(new CardsBundle((int)count, [], ItemSource.BP));
}

public sealed class VedoDuzuRewardHandler(IUserContainer userContainer, IMyLogger logger) : IRewardHandler
{
    public RewardHandler.RewardType Type => RewardHandler.RewardType.VedoDuzu;

    public void Handle(uint count, string rewardType)
    {
        // Keys go straight to the saved dungeon, not through a dungeon model. With no saved
        // dungeon of this type the reward is only logged as an error.
        var dungeons = userContainer.State.DungeonsSavegame.Dungeons;
        if (dungeons.FirstOrDefault(saved => saved.DungeonType == DungeonType.VedoDuzu) is { } dungeon)
        {
            dungeon.AddKey((int)count, ItemSource.BP);
        }
        else
        {
            logger.LogError("Dungeon of type VedoDuzu not found!");
        }
    }
}
