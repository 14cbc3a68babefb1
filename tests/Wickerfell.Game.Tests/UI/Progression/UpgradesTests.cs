/*
 * Checks the upgrades screen: which tab opens, buying by holding, revealing a warrior and showing
 * boosts. Expected texts are built from the live data with the game's own number format, so the
 * tests follow changes in the config. Each test starts its own game with just the progress or
 * coins it needs, and reads the result from the screen and the currency cells.
 */
using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.Config.Economy;
using Wickerfell.Game.Config.Providers.Warriors;
using Wickerfell.Game.Shell;
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Progress;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.UI.Progression;

public sealed class UpgradesTests
{
    [Fact]
    public void The_container_opens_on_upgrades_while_evolution_is_locked_even_if_evolving_is_free()
    {
        // Battle 1 has been reached while the age is still 0, so evolving would cost nothing, yet
        // the tab must stay locked.
        using var game = TestGame.Start(Saves.AfterFirstBattle + Saves.At(0, maxBattle: 1));
        game.Run(2.5).Tap("MainMenu/Upgrades").Run(0.5).Tap("EvolutionTab");

        Assert.True(game.Shows("UpgradesScreen"));
        Assert.False(game.Shows("EvolveScreen"));
        // Tapping the locked tab must not complete the tutorial step either.
        Assert.DoesNotContain(Constants.TutorialSteps.EVOLVE, game.State.TutorialState.CompletedSteps);
    }

    [Fact]
    public void Holding_buys_until_the_coins_run_out_and_then_offers_the_next_price_in_the_mini_shop()
    {
        using var game = TestGame.Start(Saves.TutorialDone + Saves.Holding(CurrencyType.Coins, 100));
        game.Tap("MainMenu/Upgrades").Tap("UpgradesTab").Hold("FoodProduction/Buy", 3);

        var food = game.Get<UpgradeItemContainer>().GetItem(UpgradeItemType.FoodProduction);
        // At least three levels show that the hold kept on buying; a single click would give one.
        Assert.InRange(game.State.TimelineState.GetUpgradeLevel(food.Type), 3, 100);
        // The item's price is now that of the next level, and the purchases stopped because it can
        // no longer be paid.
        Assert.False(game.Get<CurrencyBank>().IsEnough(food.Price));
        Assert.Contains($"{food.Value.ToCompactFormat()}/s", game.Texts("FoodProduction"));
        Assert.Contains(game.Texts("MiniShop"), text => text.Contains(food.Price[0].Amount.ToCompactFormat()));
    }

    [Fact]
    public void Buying_a_warrior_reveals_its_name_stats_and_popup()
    {
        using var game = TestGame.Start(Saves.TutorialDone + Saves.Holding(CurrencyType.Coins, 1e6f));
        // Fetched before buying, so the test knows the name that the screen must still hide.
        var warrior = game.Get<IUnitDataProviderFactory>().GetProvider(GameMode.Battle)
            .GetDecoratedUnitData(Faction.Player, UnitType.Medium);
        game.Tap("MainMenu/Upgrades").Tap("UpgradesTab");
        Assert.DoesNotContain(warrior.Name, game.Texts("Medium"));

        game.Tap("Medium/Buy");

        // Exactly one price is gone from the million coins.
        Assert.Equal(1e6 - warrior.Price[0].Amount, game.Get<CurrencyBank>().GetCell(CurrencyType.Coins).Amount);
        Assert.Equal(
            [warrior.Name, warrior.Health.ToCompactFormat(), warrior.WeaponData.Damage.ToCompactFormat()], game.Texts("Medium"));
        Assert.Contains(warrior.Name, game.Tap("Medium/Info").Run(0.5).Texts("StatsPopup"));
    }

    [Fact]
    public void A_boost_gained_elsewhere_animates_the_stat_and_is_listed_in_the_boost_popup()
    {
        using var game = TestGame.Start(Saves.TutorialDone);
        var before = game.Tap("MainMenu/Upgrades").Tap("UpgradesTab").Texts("Light/Stat");
        // The boost changes while the upgrades screen is closed, so the screen learns of it only
        // on return.
        game.Tap("MainMenu/Battle").Get<BoostContainer>().ChangeBoost(BoostSource.Cards, BoostType.AllUnitHealth, 2);

        // The old value is still shown on return, so that the change can be animated; after about
        // three seconds it has moved on.
        Assert.Equal(before, game.Tap("MainMenu/Upgrades").Tap("UpgradesTab").Texts("Light/Stat"));
        Assert.NotEqual(before[0], game.Run(3.1).Texts("Light/Stat")[0]);
        // Boosts at x1 are listed as well. The exact list also shows that the double tap opened
        // one popup.
        Assert.Equal(
            ["Total", "All Unit Damage x1", "All Unit Health x2"], game.DoubleTap("Boosts").Run(0.5).Texts("BoostPopup/Section"));
    }
}
