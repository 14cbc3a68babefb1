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
    public IEnumerable<ProfitOfferModel> GetProducts()
    {
        foreach (var slot in liveOps.GetGameStore()?.SlotsOf("ProfitOffers") ?? [])
        {
            if (slot.StoreItem is ProfitOffer offer
                && offer.ConditionalPrice.FirstPassing()?.Price?.ProductId is { } productId
                && icons.GetMajorIcon(offer.MajorIconKey) is { } icon
                && iapProvider.AllProducts.TryGetValue(productId, out var product))
            {
                yield return new(product, offer, purchaseChecker.IsBought(offer.AllPrices))
                {
                    MajorIcon = icon,
                    MinorIcon = icons.For(CurrencyType.Coins),
                    Rewards = resolver.ResolveRewards(offer.Reward),
                };
            }
        }
    }
}
