/*
 * Taps through the full shop and the mini shop and checks rows, prices and balances against saves
 * with a known amount of currency. Exact starting amounts decide which purchase succeeds and which
 * is refused, so changing a save changes the expected numbers too.
 */
using Wickerfell.Game.Monetization.GemBundles;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.UI;

public sealed class ShopTests
{
    [Fact]
    public void The_shop_asks_for_attention_until_opened_and_lists_every_product_once()
    {
        using var game = TestGame.Start(Saves.SecondTimeline);
        Assert.True(game.Shows("MainMenu/Shop/Pin"));

        // Leaving for another tab and coming back would double the rows if reopening built them
        // again.
        game.OpenShop().Tap("MainMenu/Upgrades").Run(0.5).OpenShop();

        string[] rows = ["ProfitOffer", "Gems/GemsBundle", "AdvertPack", "FreePack", "Gems/Plug", "CoinsBundle", "PetFeedBundle"];
        Assert.Equal([2, 6, 1, 1, 1, 3, 3], rows.Select(row => game.FindAll(row).Count()));
        Assert.Contains("$0.99", game.Texts("GemsBundle"));
        Assert.False(game.Shows("MainMenu/Shop/Pin"));
    }

    [Fact]
    public void Pet_feed_can_be_bought_only_while_the_gems_last()
    {
        using var game = TestGame.Start(Saves.SecondTimeline + Saves.Holding(CurrencyType.Gems, 150));
        game.OpenShop().TapRow("PetFeedBundle").TapRow("PetFeedBundle");

        // One purchase fits these balances: 150 - 100 leaves 50 gems for 200 feed, and the second
        // press changes nothing.
        Assert.Equal((50, 200), (game.Balance(CurrencyType.Gems), game.Balance(CurrencyType.SkillsPetFeed)));
        Assert.False(game.Find("PetFeedBundle/Buy").Get<ThemedButton>()!.Interactable);
    }

    [Fact]
    public void The_mini_shop_covers_a_missed_price_and_sends_a_player_without_gems_to_the_shop()
    {
        using var game = TestGame.Start(Saves.TutorialDone + Saves.Holding(CurrencyType.Coins, 0));
        game.Tap("MainMenu/Upgrades").Tap("FoodProduction/Buy").Run(0.5).Tap("MiniShop/Close").Tap("FoodProduction/Buy").Run(0.5);
        var cheapest = game.Get<IIGPService>().CoinsBundles[0];
        // Grants the price of one bundle, so the first purchase goes through and the next one has
        // to lead to the shop.
        game.Get<CurrencyBank>().GetCell(CurrencyType.Gems).Change(cheapest.Config.Price);
        var price = game.Find("MiniShop/Price").Get<Label>()!;
        Assert.Equal(3, game.FindAll("MiniShop/CoinsBundle").Count());
        Assert.Equal(new Color(1, 0, 0), price.Color);

        game.Tap("MiniShop/CoinsBundle/Buy");
        // The label was found before the purchase, so its colour must change in place from red to
        // white.
        Assert.Equal((Color.White, cheapest.Quantity.Amount), (price.Color, game.Balance(CurrencyType.Coins)));

        game.Tap("MiniShop/CoinsBundle/Buy").RunUntil(() => game.Shows("Shop/Gems"));
        Assert.False(game.Shows("MiniShop"));
    }
}
