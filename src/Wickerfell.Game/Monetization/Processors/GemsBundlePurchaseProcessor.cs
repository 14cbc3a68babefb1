/*
 * Grants the single reward of a gems bundle when its product is bought. The container turns the
 * product id into a bundle, and the bundle's pack goes back to the base class as the store item.
 */
using Wickerfell.Game.Monetization.Catalogue;
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.Monetization.Rewards;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.Framework.Currencies;
using Wickerfell.Game.UI.ShopAndEvents.Bundles;
using Wickerfell.Platform.LiveOps.Schema;

namespace Wickerfell.Game.Monetization.Processors;

public sealed class GemsBundlePurchaseProcessor(
    GemsBundleContainer container, LiveOpsPaymentTracker tracker, RewardProcessingService rewardProcessing,
    IUserContainer userContainer)
    : PurchaseProcessor<GemsBundle>(tracker, userContainer)
{
    protected override GemsBundle? Find(string productId) => container.Get(productId);

    protected override StoreItem ValidateAndGrantReward(GemsBundle bundle, string productId)
    {
        rewardProcessing.Process(bundle.Reward.Type, bundle.Reward.Amount, ItemSource.Shop);
        // Recorded only after the reward is processed, so an exception while granting leaves no
        // purchase on record.
        Purchases.AddPurchase(productId);
        return bundle.Pack;
    }
}
