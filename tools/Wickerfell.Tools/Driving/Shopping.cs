using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.ShopAndEvents.Shops;
using Wickerfell.Platform.Adverts;

namespace Wickerfell.Tools.Driving;

/// <summary>Walks a running game through the shop, the store's dialog and adverts.</summary>
public static class Shopping
{
    extension(TestGame game)
    {
        public double Balance(CurrencyType currency) => game.Get<CurrencyBank>().GetCell(currency).Amount;

        public TestGame OpenShop() => game.Tap("MainMenu/Shop").RunUntil(() => game.Shows("Shop/Gems"));

        /// <summary>Scrolls the shop to the first row of that name.</summary>
        public TestGame ScrollTo(string row)
        {
            game.FindAll<ScrollView>().Single(scroll => scroll.Node.Parent?.Get<Shop>() is not null).Reveal(game.Find(row));
            return game.Step();
        }

        public TestGame TapRow(string row) => game.ScrollTo(row).Tap($"{row}/Buy");

        /// <summary>Ends on the frame in which the store has given its answer.</summary>
        public TestGame AnswerStore(string button = "Buy") => game.Run(0.4).Tap($"StoreDialog/{button}").Step(2);

        public TestGame Purchase(string productId)
        {
            game.Get<IIAPService>().StartPurchase(productId);
            return game.AnswerStore();
        }

        public TestGame WatchAdvert(double seconds = LocalAdMediation.AdvertSeconds + 0.2) =>
            game.Run(seconds).Tap("Advert/Close").Step(3);
    }
}
