/*
 * Tours the shops and the platform's windows in one game, from the consent banner to the forced
 * update. Each window is answered or closed in the chain that pictured it, so that the next tap
 * can get through.
 */
using Wickerfell.Game.Services.ForcedUpdate;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Tools.Tours;

/// <summary>Both shops, and the windows that the platform puts over the game.</summary>
public sealed class ShopTour : ITour
{
    public void Walk(Album album)
    {
        // A single coin cannot pay for food production, so the tap on Buy brings up the small
        // shop.
        var save = Saves.SecondTimeline + Saves.Holding(CurrencyType.Gems, 180) + Saves.Holding(CurrencyType.Coins, 1);
        // Consent is withheld so that the banner appears.
        using var game = TestGame.Start(save, new() { HasConsented = false });
        album.Add(game.Run(0.5), "ConsentBanner").Tap("ConsentBanner/Accept").ClosePopups();

        album.Add(game.Tap("MainMenu/Upgrades").Tap("UpgradesTab").Tap("FoodProduction/Buy").Run(0.6), "MiniShop")
            .Tap("MiniShop/Close");
        album.Add(game.OpenShop().Run(0.5), "Shop");
        album.Add(game.TapRow("ProfitOffer").Run(0.5), "StoreDialog").AnswerStore();
        album.Add(game.Run(3), "ShopWithActiveOffer");
        album.Add(game.TapRow("AdvertPack").Run(1.2), "Advert").WatchAdvert();
        album.Add(game.TapRow("FreePack").TapRow("FreePack").TapRow("FreePack").Run(3), "ShopGemPacks");
        album.Add(game.ScrollTo("PetFeedBundle"), "ShopBundles");

        // Not awaited, because the tour itself has to picture and answer the prompt.
        game.Platform.Review.LaunchAsync(new()).Forget();
        album.Add(game.Run(0.5), "ReviewPrompt").Tap("ReviewPrompt/Star5");
        game.Get<ForcedUpdateService>().Initialize(true);
        album.Add(game.Run(0.5), "ForcedUpdatePopup");
    }
}
