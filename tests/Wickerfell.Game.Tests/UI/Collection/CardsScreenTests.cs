/*
 * Plays the cards screen as a player would: buying packs, watching the reveal, reading the
 * summoning page and upgrading a card. Each test starts a game from a prepared save, taps by node
 * name, runs game time for animations, then checks the account's state against what is drawn.
 * Expected numbers come from the game's own configuration where possible, so that a change of
 * balance need not break the tests.
 */
using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.BattleExtensions.Summoning;
using Wickerfell.Game.BattleExtensions.Tutorial;
using Wickerfell.Game.Config.Cards;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Collection.Cards.Cells;
using Wickerfell.Game.UI.Collection.Reveals;
using Wickerfell.Game.UI.ShopAndEvents.Shops;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.UI.Collection;

public sealed class CardsScreenTests
{
    [Fact]
    public void Ten_cards_are_revealed_before_the_exit_works_and_fill_the_grid_and_the_summoning_bar()
    {
        using var game = TestGame.Start(Saves.TutorialDone);
        // The second tap must not buy another pack, which the progress of exactly 10 below
        // confirms.
        game.Tap("MainMenu/Cards").DoubleTap("CardsScreen/x10").Run(2);
        Assert.False(game.Shows("Continue"));
        // After two seconds the reveal must be under way but not complete, so the range leaves out
        // both 0 and 10.
        Assert.InRange(game.FindAll("CardFace").Count(), 1, 9);

        game.Run(4).Tap("Continue");

        var cards = game.State.CardsCollectionState;
        Assert.False(game.Shows(CardAppearancePopup.Key));
        Assert.Equal(10, cards.CardsSummoningProgressCount);
        // Count holds the copies beyond the first card, so a card drawn three times has a Count of
        // 2 and stands for 3 draws.
        Assert.Equal(10, cards.Cards.Sum(card => card.Count + 1));
        Assert.Equal(cards.Cards.Count, game.FindAll<CardItemView>().Count());
        Assert.Contains(game.Texts(), text => text.Contains($"{cards.Cards.Count}/24"));
    }

    [Fact]
    public void The_first_cards_follow_the_drop_list_and_their_boosts_survive_a_restart()
    {
        using var game = TestGame.Start(Saves.TutorialDone).Tap("MainMenu/Cards").Run(0.2);
        // Repeats in the list become copies of a card already held, so only the first appearance
        // of each Id can be matched with the collection.
        var dropList = game.Get<IConfigRepository>().CardsConfigRepository.InitialDropList.Distinct().ToList();
        var unboosted = game.Texts("Boosts");

        var boosted = game.Tap("CardsScreen/x10").Run(6).Tap("Continue").Run(3).Texts("Boosts");

        Assert.Equal(dropList, game.State.CardsCollectionState.Cards.Select(card => card.Id).Take(dropList.Count));
        Assert.NotEqual(unboosted, boosted);
        // The shown texts are compared, so the boosts must be worked out again from the saved
        // cards after the restart.
        Assert.Equal(boosted, game.Restart().Tap("MainMenu/Cards").Run(0.5).Texts("Boosts"));
    }

    [Fact]
    public void Progress_made_elsewhere_becomes_levels_on_opening_and_the_odds_page_from_there()
    {
        using var game = TestGame.Start(Saves.TutorialDone);
        var config = game.Get<IConfigRepository>().CardsConfigRepository;
        // Only the progress is set, 4 cards past what level 3 needs, and the stored level is left
        // behind. Opening the screen has to catch up, and the bar then counts 4 towards level 4.
        game.State.CardsCollectionState.CardsSummoningProgressCount =
            config.GetSummoningForLevel(3).AccumulatedCardsRequiredForLevel + 4;

        game.Tap("MainMenu/Cards").Run(0.2);
        Assert.Contains($"4/{config.GetSummoningForLevel(4).CardsRequiredForLevel}", game.Texts("Summoning"));

        game.Tap("Summoning").Run(0.5)
            .Tap("SummoningPopup/Previous").Tap("SummoningPopup/Previous").Tap("SummoningPopup/Previous");
        Assert.Contains("Level 1", game.Texts("SummoningPopup"));
        Assert.Contains(config.GetSummoningForLevel(1).ForType(CardType.Rare), game.Texts("SummoningPopup/Rare"));
    }

    [Fact]
    public void Upgrading_a_card_spends_copies_while_they_last_and_raises_its_boost()
    {
        using var game = TestGame.Start(Saves.TutorialDone + CollectionSaves.Card(1, level: 2, copies: 8));
        var boost = game.Get<CardContainer>().GetAll().Single().Boosts[0];
        game.Tap("MainMenu/Cards").Run(0.2).Tap(game.FindAll<CardItemView>().Single()).Run(0.5);

        // Three taps but only two upgrades: levels 2 to 4 use up 7 of the 8 copies, and the 1 left
        // is short of the 4 that the next level needs, so the last tap changes nothing.
        game.Tap("CardPopup/Upgrade").Tap("CardPopup/Upgrade").Tap("CardPopup/Upgrade").Run(0.3);

        Assert.Equal(["Level 4", "1/4"], game.Texts("CardPopup/Card"));
        // The card is the only one held, so the total for its boost type must equal its own value
        // at level 4, within rounding.
        Assert.Equal(boost.Exponential.GetValue(4), game.Get<BoostContainer>().GetTotal(boost.Type), 0.0001);
        Assert.True(game.Shows("Gain"));
        Assert.False(game.Run(2).Shows("Gain"));
    }

    [Fact]
    public void The_first_opening_points_at_the_pack_of_ten_whose_purchase_unlocks_the_single_card()
    {
        var save = Saves.AfterFirstBattle;
        // Adding to a delegate makes a new one, so the shared save is not changed for other tests.
        save += state => state.BattleStatistics.BattlesCompleted = 6;
        using var game = TestGame.Start(save + Saves.Holding(CurrencyType.Gems, 2000));
        var button = game.Tap("MainMenu/Cards").Run(1).Find("CardsScreen/x10");
        // The pointer must lie inside the button's rectangle, not merely exist somewhere on the
        // screen.
        Assert.Contains(game.FindAll<TutorialPointerView>(), pointer => button.WorldRect.Contains(pointer.Node.WorldPosition));
        Assert.False(game.Find("CardsScreen/x1").Get<Button>().Interactable);

        game.Tap(button).Run(6).Tap("Continue");

        Assert.True(game.Find("CardsScreen/x1").Get<Button>().Interactable);
    }

    [Fact]
    public void A_pack_that_is_too_dear_leads_to_the_shop()
    {
        // Ten gems are below the price of the pack, so the tap must open the shop and leave the
        // collection empty.
        using var game = TestGame.Start(Saves.TutorialDone + Saves.Holding(CurrencyType.Gems, 10));
        game.Tap("MainMenu/Cards").Run(0.2);
        Assert.Contains("Timeline 2", game.Texts("SkillsTab"));

        game.Tap("CardsScreen/x10").Run(0.5);

        Assert.NotEmpty(game.FindAll<Shop>());
        Assert.Empty(game.State.CardsCollectionState.Cards);
    }
}
