/*
 * Turns the "ProfitOffers" slots of the live store into shop models, one at a time as the caller
 * enumerates them. Each joins an offer with its store product, icons, resolved rewards and bought
 * state. Without a store the result is empty.
 */
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.Monetization.LiveOps;
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Platform.LiveOps.Schema;

namespace Wickerfell.Game.Monetization.Catalogue;

/// <summary>Builds the profit offers of the store page. One that has been bought stays listed, as active.</summary>
public sealed class ProfitOfferProvider(
    ILiveOpsSDKService liveOps, ShopIcons icons, IAPProvider iapProvider, RewardItemResolver resolver,
    PurchaseChecker purchaseChecker)
{
    public IEnumerable<ProfitOfferModel> GetProducts() =>
        ProfitOffersDefinition(liveOps.GetGameStore()?.SlotsOf("ProfitOffers") ?? []);

    private IEnumerable<ProfitOfferModel> ProfitOffersDefinition(IEnumerable<StoreSlot> slots)
    {
        foreach (var slot in slots)
        {
            // The slot is skipped unless a conditional price passes, the icon is found and the
            // product is known to the purchase provider. Purchases play no part in this test.
            if (slot.StoreItem is ProfitOffer offer
                && offer.ConditionalPrice.FirstPassing()?.Price?.ProductId is { } productId
                && icons.GetMajorIcon(offer.MajorIconKey) is { } icon
                && iapProvider.AllProducts.TryGetValue(productId, out var product))
            {
                // The bought check gets all the offer's prices, not just the one that passes now,
                // so it does not depend on which price is currently shown.
                yield return new ProfitOfferModel.ProfitOfferModelBuilder()
                    .WithId(productId)
                    .WithMajorIcon(icon)
                    .WithMinorIcon(icons.For(CurrencyType.Coins))
                    .WithReward(resolver.ResolveRewards(offer.Reward))
                    .IsActive(purchaseChecker.IsBought(offer.AllPrices))
                    .WithProduct(product)
                    .WithOffer(offer)
                    .WithView(offer.ShopItemViewId)
                    .Build();
            }
        }
    }
}
