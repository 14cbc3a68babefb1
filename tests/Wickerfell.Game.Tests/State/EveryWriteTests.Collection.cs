using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.Config.Features;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Tools.Driving;
using static Wickerfell.Game.Shell.Constants.TutorialSteps;

namespace Wickerfell.Game.Tests.State;

public sealed partial class EveryWriteTests
{
    // A summon spends gems, adds cards or copies of them and counts towards the summoning level; the tutorial's first one
    // also completes its step, which unlocks the single card. A store purchase is recorded as pending, then granted and
    // counted as bought; a lasting one leaves a receipt in the store's own file first.
    private static KeyValuePair<string, Case>[] Collection =>
    [
        new("a card summon",
            new(Saves.TutorialDone + Saves.Holding(CurrencyType.Gems, 5000) + SummonedBefore, SummonTen, Cards)),
        new("the tutorial's first card summon, which unlocks gem shopping",
            new(Saves.AfterFirstBattle + BattlesCompleted(6) + Saves.Holding(CurrencyType.Gems, 2000), SummonTen, FirstCards)),
        new("a gem pack bought in the shop", new(NoGems, Buy("GemsBundle"), Bought)),
        new("a profit offer bought in the shop", new(NoGems, Buy("ProfitOffer"), Bought)),
    ];

    // Past the fixed list of first draws, at the summoning level that its progress has earned, with a card of which the pack
    // may bring copies.
    private static Action<UserAccountState> SummonedBefore => CollectionSaves.Card(1, copies: 2) + (state =>
        (state.CardsCollectionState.CardsSummoningProgressCount, state.CardsCollectionState.CardSummoningLevel) = (30, 2));

    private static Action<UserAccountState> NoGems => Saves.TutorialDone + Saves.Holding(CurrencyType.Gems, 0);

    private static Action<UserAccountState> BattlesCompleted(int battles) =>
        state => state.BattleStatistics.BattlesCompleted = battles;

    private static void SummonTen(TestGame game) =>
        game.Tap("MainMenu/Cards").Run(1).Tap("CardsScreen/x10").Run(6).Tap("Continue").Run(2);

    private static Action<TestGame> Buy(string row) => game => game.OpenShop().TapRow(row).AnswerStore().Run(2);

    private static object Cards(TestGame game)
    {
        var cards = game.State.CardsCollectionState;
        return (game.Balance(CurrencyType.Gems), cards.CardsSummoningProgressCount, cards.CardSummoningLevel,
            string.Join(" ", cards.Cards.Select(card => $"{card.Id}:{card.Level}+{card.Count}")));
    }

    private static object FirstCards(TestGame game) =>
        (Cards(game), game.State.TutorialState.CompletedSteps.Contains(CARDS_PURCHASE),
            game.Get<IFeatureUnlockSystem>().IsFeatureUnlocked(Feature.GemsShopping));

    // A purchase that a save holds as pending is granted when the shop opens, so the figures are read there.
    private static object Bought(TestGame game)
    {
        game.OpenShop().Run(1);
        var purchases = game.State.PurchaseDataState;
        return (game.Balance(CurrencyType.Gems), game.Get<BoostContainer>().GetTotal(BoostType.CoinsGained),
            purchases.PendingIAPs.Count,
            string.Join(" ", purchases.BoughtIAPs.Select(bought => $"{bought.IAPId}x{bought.Count}")));
    }
}
