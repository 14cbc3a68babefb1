/*
 * Stores the card list and two summoning numbers, and shows them to readers through an interface
 * without setters. The Change methods store a number and then raise its event with the stored
 * value. Adding a card raises no event.
 */
namespace Wickerfell.Game.State.Collections;

public interface ICardsCollectionStateReadonly
{
    event Action<int>? CardsSummoningLevelChanged;
    event Action<int>? CardsSummoningProgressChanged;

    int CardsSummoningLevel { get; }
    int CardsSummoningProgressCount { get; }
    IReadOnlyList<Card> Cards { get; }
}

/// <summary>The owned cards, in the order they were found, and the progress of summoning.</summary>
public sealed class CardsCollectionState : ICardsCollectionStateReadonly
{
    public event Action<int>? CardsSummoningLevelChanged;
    public event Action<int>? CardsSummoningProgressChanged;

    public int CardSummoningLevel { get; set; }
    public int CardsSummoningProgressCount { get; set; }
    public List<Card> Cards { get; set; } = [];

    /// <summary>
    /// Implemented explicitly because the class's own property is spelled differently from the
    /// interface's.
    /// </summary>
    int ICardsCollectionStateReadonly.CardsSummoningLevel => CardSummoningLevel;
    IReadOnlyList<Card> ICardsCollectionStateReadonly.Cards => Cards;

    public void AddCard(Card card) => Cards.Add(card);

    public void ChangeCardSummoningLevel(int newLevel)
    {
        CardSummoningLevel = newLevel;
        CardsSummoningLevelChanged?.Invoke(newLevel);
    }

    /// <summary>
    /// Takes a difference, unlike the level's method, but the event carries the new total: a count
    /// of 3 changed by 2 raises 5.
    /// </summary>
    public void ChangeCardSummoningProgressCount(int delta)
    {
        CardsSummoningProgressCount += delta;
        CardsSummoningProgressChanged?.Invoke(CardsSummoningProgressCount);
    }
}
