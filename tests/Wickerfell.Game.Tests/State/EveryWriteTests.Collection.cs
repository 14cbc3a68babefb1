using Wickerfell.Game.Config.Features;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Tools.Driving;
using static Wickerfell.Game.Shell.Constants.TutorialSteps;

namespace Wickerfell.Game.Tests.State;

public sealed partial class EveryWriteTests
{
    // A summon spends gems, adds cards or copies of them and counts towards the summoning level; the tutorial's first one
    // also completes its step, which unlocks the single card.
    private static KeyValuePair<string, Case>[] Collection =>
    [
        new("a card summon",
            new(Saves.TutorialDone + Saves.Holding(CurrencyType.Gems, 5000) + SummonedBefore, SummonTen, Cards)),
        new("the tutorial's first card summon, which unlocks gem shopping",
            new(Saves.AfterFirstBattle + BattlesCompleted(6) + Saves.Holding(CurrencyType.Gems, 2000), SummonTen, FirstCards)),
    ];

    // Past the fixed list of first draws, at the summoning level that its progress has earned, with a card of which the pack
    // may bring copies.
    private static Action<UserAccountState> SummonedBefore => CollectionSaves.Card(1, copies: 2) + (state =>
        (state.CardsCollectionState.CardsSummoningProgressCount, state.CardsCollectionState.CardSummoningLevel) = (30, 2));

    private static Action<UserAccountState> BattlesCompleted(int battles) =>
        state => state.BattleStatistics.BattlesCompleted = battles;

    private static void SummonTen(TestGame game) =>
        game.Tap("MainMenu/Cards").Run(1).Tap("CardsScreen/x10").Run(6).Tap("Continue").Run(2);

    private static object Cards(TestGame game)
    {
        var cards = game.State.CardsCollectionState;
        return (game.Balance(CurrencyType.Gems), cards.CardsSummoningProgressCount, cards.CardSummoningLevel,
            string.Join(" ", cards.Cards.Select(card => $"{card.Id}:{card.Level}+{card.Count}")));
    }

    private static object FirstCards(TestGame game) =>
        (Cards(game), game.State.TutorialState.CompletedSteps.Contains(CARDS_PURCHASE),
            game.Get<IFeatureUnlockSystem>().IsFeatureUnlocked(Feature.GemsShopping));
}
