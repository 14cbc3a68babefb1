namespace Wickerfell.Game.Monetization.Processors;

public sealed class GemsBundlePurchaseProcessor(
    GemsBundleContainer container, LiveOpsPaymentTracker tracker, RewardProcessingService rewardProcessing, IUserContainer userContainer)
    : PurchaseProcessor<GemsBundle>(tracker, userContainer)
{
    protected override GemsBundle? Find(string productId) => container.Get(productId);

    protected override StoreItem Grant(GemsBundle bundle, string productId)
    {
        rewardProcessing.Process(bundle.Reward.Type, bundle.Reward.Amount, ItemSource.Shop);
        Purchases.AddPurchase(productId);
        return bundle.Pack;
    }
}
