/*
 * Answers the popup's questions about levels, colours and odds from the saved card state and the
 * card config, and holds no state of its own.
 */
using Wickerfell.Game.Config.Cards;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell.Mapping;
using Wickerfell.Game.State.Collections;

namespace Wickerfell.Game.UI.Collection.Cards.Summoning;

/// <summary>The odds of each rarity at each summoning level.</summary>
public sealed class SummoningPopupPresenter(ICardsCollectionStateReadonly cardsState, ICardsConfigRepository config)
{
    /// <summary>
    /// Capped at the last configured level: a saved level of 12 with a maximum of 10 gives 10.
    /// </summary>
    public int Level => Math.Min(cardsState.CardsSummoningLevel, config.MaxSummoningLevel);

    public bool CanMoveNext(int level) => level < config.MaxSummoningLevel;

    public bool CanMovePrevious(int level) => config.MinSummoningLevel < level;

    public Color GetColorFor(CardType type) => CardColorMapper.GetColorForType(type);

    public string GetSummoningValueFor(CardType type, int level) => config.GetSummoningForLevel(level).ForType(type);
}
