/*
 * Checks the life of a limited offer: buying it until the stock is gone, its return in a later
 * cycle, the moment its popup lets go of it, and its state when the live operations service fails.
 * Purchases go through the popup and the store dialog, while the popup's link to its offer is
 * tested by calling the event model directly.
 */
using Wickerfell.Game.LiveEvents.Offers;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.ShopAndEvents.Offers;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.LiveEvents;

public sealed class ClassicOfferTests
{
    [Fact]
    public void An_offer_bought_to_its_limit_stays_away_until_its_next_cycle()
    {
        using var game = TestGame.Start(Saves.TutorialDone + Saves.Holding(CurrencyType.Gems, 0));
        game.OpenEvent<ClassicOfferEvent>();
        // The stock text is read before each purchase, so it runs 3/3, 2/3, 1/3.
        for (var left = 3; left > 0; left--)
        {
            Assert.Equal([$"Available {left}/3"], game.Texts("Stock"));
            game.Tap($"{ClassicOfferPopup.Key}/Buy").AnswerStore();
        }

        // The popup is still shrinking away.
        game.Tap(game.Find($"{ClassicOfferPopup.Key}/Buy").WorldPosition).Run(3);
        Assert.False(game.Shows("StoreDialog") || game.Shows(ClassicOfferPopup.Key) || game.Shows(nameof(ClassicOfferEvent)));
        // The save starts with no gems, so 2700 is exactly three purchases of 900; a fourth
        // through the closing popup would show here.
        Assert.Equal(2700, game.Balance(CurrencyType.Gems));

        Assert.False(game.Restart().Run(3).Shows(nameof(ClassicOfferEvent)));
        game.Restart(TimeSpan.FromDays(3)).Run(3).OpenEvent<ClassicOfferEvent>();
        Assert.Equal(["Available 3/3"], game.Texts("Stock"));
    }

    [Fact]
    public void A_popup_stops_following_its_offer_as_soon_as_it_starts_to_close()
    {
        using var game = TestGame.Start(Saves.TutorialDone);
        var offer = game.OpenEvent<ClassicOfferEvent>().Event<ClassicOfferEvent>();
        offer.InvokeEventTimerTick(65);
        var shown = game.Texts(ClassicOfferPopup.Key);
        Assert.Contains("1m 5s", shown);

        // No frame runs after Close, so the popup's texts can still be read. The tick and the
        // purchase below would change them if it were still listening.
        game.FindAll<ClassicOfferPopup>().Single().Close();
        offer.InvokeEventTimerTick(5);
        offer.PurchaseOffer();

        Assert.Equal(shown, game.Texts(ClassicOfferPopup.Key));
    }

    [Fact]
    public void An_offer_restored_while_the_service_is_down_sells_nothing()
    {
        using var game = TestGame.Start(Saves.TutorialDone + Saves.Holding(CurrencyType.Gems, 0));
        game.Setup = game.Setup with { Platform = platform => platform.LiveOps.Fails = true };

        game.Restart().Run(3).ClosePopups().OpenEvent<ClassicOfferEvent>().Tap($"{ClassicOfferPopup.Key}/Buy").Run(2);

        Assert.Contains("Unavailable", game.Texts(ClassicOfferPopup.Key));
        Assert.False(game.Shows("StoreDialog"));
        Assert.Equal((0, 0), (game.Balance(CurrencyType.Gems), game.Event<ClassicOfferEvent>().GetTakenCount));
    }
}
