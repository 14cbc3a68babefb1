/*
 * Answers questions about cards from the user's game config: prices, card records by id or type,
 * and summoning levels. Values are read when asked for and not copied, so the config must be
 * loaded by then. Lookups come in two kinds: ForCard and GetSummoningForLevel throw for a missing
 * key, while the Try methods return false.
 */
using System.Diagnostics.CodeAnalysis;
using Wickerfell.Game.Config.Cards;
using Wickerfell.Game.State;

namespace Wickerfell.Game.Config.Repositories;

/// <summary>Looks up the cards, their prices and the summoning levels.</summary>
public interface ICardsConfigRepository
{
    int MinSummoningLevel { get; }
    int MaxSummoningLevel { get; }
    IReadOnlyList<int> InitialDropList { get; }
    bool IsDropListEnabled { get; }

    int GetX1CardPrice();

    int GetX10CardPrice();

    IReadOnlyDictionary<int, CardsSummoning> GetAllSummonings();

    /// <summary>
    /// When this returns false, cards may be null, so the result must be checked first.
    /// </summary>
    bool TryGetCardsByType(CardType type, [MaybeNullWhen(false)] out IReadOnlyList<CardConfig> cards);

    CardConfig ForCard(int cardId);

    bool TryGetCard(int cardId, [MaybeNullWhen(false)] out CardConfig card);

    int GetAllCardsCount();

    CardsSummoning GetSummoningForLevel(int summoningLevel);

    bool TryGetSummoning(int currentLevel, [MaybeNullWhen(false)] out CardsSummoning cardsSummoning);
}

public sealed class CardsConfigRepository(IUserContainer user) : ICardsConfigRepository
{
    public int MinSummoningLevel => 1;
    /// <summary>
    /// The number of entries stands for the highest level, which holds only while the keys run from
    /// 1 without gaps: entries 1, 2 and 3 give 3.
    /// </summary>
    public int MaxSummoningLevel => GetAllSummonings().Count;
    public IReadOnlyList<int> InitialDropList => Config.SummoningData.InitialDropList;
    public bool IsDropListEnabled => Config.SummoningData.DropListsEnabled;
    private GameConfig Config => user.GameConfig;

    public int GetX1CardPrice() => Config.CardPricingConfig.x1CardPrice;

    public int GetX10CardPrice() => Config.CardPricingConfig.x10CardPrice;

    public IReadOnlyDictionary<int, CardsSummoning> GetAllSummonings() => Config.SummoningData.SummoningConfig;

    public bool TryGetCardsByType(CardType type, [MaybeNullWhen(false)] out IReadOnlyList<CardConfig> cards) =>
        Config.CardConfigsByType.TryGetValue(type, out cards);

    public CardConfig ForCard(int cardId) => Config.CardConfigsById[cardId];

    public bool TryGetCard(int cardId, [MaybeNullWhen(false)] out CardConfig card) =>
        Config.CardConfigsById.TryGetValue(cardId, out card);

    /// <summary>
    /// Counts the card records in the config, not the cards a player owns.
    /// </summary>
    public int GetAllCardsCount() => Config.CardConfigsById.Count;

    public CardsSummoning GetSummoningForLevel(int summoningLevel) => GetAllSummonings()[summoningLevel];

    public bool TryGetSummoning(int currentLevel, [MaybeNullWhen(false)] out CardsSummoning cardsSummoning) =>
        GetAllSummonings().TryGetValue(currentLevel, out cardsSummoning);

    /// <summary>
    /// Reads the entry of the given level itself, not of level + 1, and throws when that level has
    /// no entry.
    /// </summary>
    public int GetCardsRequiredForNextLevel(int level) => GetSummoningForLevel(level).CardsRequiredForLevel;
}
