using Wickerfell.Game.Config.Cards;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Monetization.Economy;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;

namespace Wickerfell.Game.BattleExtensions.Summoning;

/// <summary>Draws card ids: a player's first draws follow a fixed list, later ones the odds of the summoning level.</summary>
public sealed class CardGenerator(ICardsConfigRepository config, IRandomService random, IMyLogger logger, IUserContainer user)
{
    /// <summary>A rarity that has no cards gives nothing, so the list can come out short.</summary>
    public IReadOnlyList<int> GenerateCards(int amount, int summoningLevel)
    {
        var drawnBefore = user.State.CardsCollectionState.CardsSummoningProgressCount;
        var ids = Enumerable.Range(drawnBefore, amount).Select(index => Draw(index, summoningLevel)).OfType<int>().ToList();
        ids.ForEach(id => logger.Log($"GENERATED CARD WITH ID: {id}"));
        return ids;
    }

    public CardType SelectType(int summoningLevel)
    {
        var odds = config.GetSummoningForLevel(summoningLevel);
        var roll = random.Next(0f, 100f);
        var sum = 0f;
        return Enum.GetValues<CardType>().FirstOrDefault(type => roll <= (sum += odds.ChanceOf(type)), CardType.Common);
    }

    private int? Draw(int index, int summoningLevel)
    {
        logger.Log($"currentIndex {index}  initialDropListCount {config.InitialDropList.Count}");
        if (index < config.InitialDropList.Count)
        {
            logger.Log("Get card from initial drop list", DebugStatus.Info);
            return config.InitialDropList[index];
        }

        return config.TryGetCardsByType(SelectType(summoningLevel), out var cards) ? cards[random.Next(0, cards.Count)].Id : null;
    }
}
