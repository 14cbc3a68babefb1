/*
 * Holds one model per card id and tells listeners about additions and removals. Further copies
 * raise the count of the stored model instead of taking an entry. Initialize and Add both pass new
 * cards to UpdateHighestType, which moves the highest mark when a better rarity arrives.
 */
using Wickerfell.Game.Config.Cards;
using Wickerfell.Game.UI.Collection.Cards;

namespace Wickerfell.Game.BattleExtensions.Summoning;

/// <summary>The owned cards. It marks those that first reached the highest rarity, from epic upwards.</summary>
public sealed class CardContainer : IDisposable
{
    private readonly Dictionary<int, CardModel> _cards = [];
    /// <summary>
    /// Starts at Rare, so common and rare cards do not set off any marking.
    /// </summary>
    private CardType _highestTypeInContainer = CardType.Rare;

    /// <summary>A new card, or a further copy of an owned one.</summary>
    public event Action<CardModel>? CardAdded;

    public event Action<CardModel>? CardRemoved;

    public void Initialize(IEnumerable<CardModel> models)
    {
        foreach (var model in models)
        {
            // If an id comes twice, the first model stays. CardAdded is not raised for cards
            // loaded here.
            _cards.TryAdd(model.Id, model);
            UpdateHighestType(model.Type);
        }
    }

    public bool Contains(int id) => _cards.ContainsKey(id);

    public CardModel? GetById(int id) => _cards.GetValueOrDefault(id);

    public IReadOnlyCollection<CardModel> GetAll() => _cards.Values;

    public IEnumerable<CardModel> GetByType(CardType type) => _cards.Values.Where(card => card.Type == type);

    public void Add(CardModel model)
    {
        if (_cards.TryAdd(model.Id, model))
        {
            UpdateHighestType(model.Type);
        }
        else
        {
            // The stored model gets the count, while the event below carries the model that was
            // passed in.
            _cards[model.Id].IncreaseCount();
        }

        CardAdded?.Invoke(model);
    }

    public void Remove(int id)
    {
        if (_cards.Remove(id, out var model))
        {
            CardRemoved?.Invoke(model);
        }
    }

    public void Clear() => _cards.Clear();

    public void Dispose() => Clear();

    private void UpdateHighestType(CardType type)
    {
        // An equal rarity stops here too: the first epic card is marked, a second one is not.
        if (type <= _highestTypeInContainer)
        {
            return;
        }

        _highestTypeInContainer = type;
        foreach (var card in _cards.Values)
        {
            // Also clears the mark on cards below the new rarity.
            card.SetHighest(card.Type >= type);
        }
    }
}
