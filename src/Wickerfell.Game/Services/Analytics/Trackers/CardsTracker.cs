/*
 * Listens for bought products and reports card bundles twice, as an event with the player's
 * standing and as a virtual currency purchase.
 */
using Wickerfell.Game.State;
using Wickerfell.Game.UI.Collection.Cards;
using Wickerfell.Game.UI.Framework.Currencies;
using Wickerfell.Game.UI.Progression.Upgrades;
using Wickerfell.Platform.Analytics;

namespace Wickerfell.Game.Services.Analytics.Trackers;

public sealed class CardsTracker(IUserContainer user, IProductBuyer buyer, IAnalyticsEventSender sender) : Tracker(user, sender)
{
    public override void Initialize() =>
        Subscriptions.Add<IProduct>(h => buyer.ProductBought += h, h => buyer.ProductBought -= h, OnProductBought);

    private void OnProductBought(IProduct product)
    {
        // Other products, and bundles with an empty price list, are passed over; only the first
        // price is read.
        if (product is CardsBundle { Price: [var price, ..] } bundle)
        {
            Send("cards_purchased", new AnalyticsParameters { { "Gems", price.Amount } }
                .With(Timeline, Standing.Timeline, Standing.Age, Standing.BattleNumber)
                .Add("Source", bundle.Source.ToString()));
            // The name carries the size: ten cards are one item called Cards_10.
            Sender.SendVirtualCurrency($"Cards_{bundle.Quantity}", "Cards", 1, (int)price.Amount, "Gems");
        }
    }
}
