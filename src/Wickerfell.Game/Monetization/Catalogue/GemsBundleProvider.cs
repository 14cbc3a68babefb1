/*
 * Turns the "Gems" slots of the live store into bundles that can be drawn and bought. The slots
 * are checked one by one as the caller enumerates the result, so icons, products and purchase
 * counts are read at that time. Without a store the result is empty.
 */
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.Monetization.LiveOps;
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.ShopAndEvents.Bundles;
using Wickerfell.Platform.LiveOps.Schema;

namespace Wickerfell.Game.Monetization.Catalogue;

/// <summary>
/// Builds the gems bundles that the store page offers this player now. A slot with anything missing is left out.
/// </summary>
public sealed class GemsBundleProvider(
    ILiveOpsSDKService liveOps, ShopIcons icons, IAPProvider iapProvider, IUserContainer userContainer,
    RewardItemResolver resolver)
{
    /// <summary>
    /// A pack with this maximum is never bought out, whatever the purchase count.
    /// </summary>
    private const int INFINITY_PURCHASES_TRIGGER = -1;

    public IEnumerable<GemsBundle> GetProducts() => GemsBundleDefinitions(liveOps.GetGameStore()?.SlotsOf("Gems") ?? []);

    private IEnumerable<GemsBundle> GemsBundleDefinitions(IEnumerable<StoreSlot> slots)
    {
        foreach (var slot in slots)
        {
            // The pack must have a plain price with a product id, but the bundle is sold under the
            // id of the first conditional price that passes. Just the first reward is used.
            if (slot is { IsAvailable: true, StoreItem: GemsPack { Price.ProductId: not null, Reward: [var reward, ..] } pack }
                && pack.ConditionalPrice.FirstPassing()?.Price?.ProductId is { } productId
                && icons.GetMajorIcon(pack.MajorIconKey) is { } icon
                && !ProductBoughtOut(productId, pack)
                && iapProvider.AllProducts.TryGetValue(productId, out var product))
            {
                yield return new GemsBundle.GemsBundleBuilder()
                    .WithId(productId)
                    .WithProduct(product)
                    .WithView(pack.ShopItemViewId)
                    .WithMajorIcon(icon)
                    .WithReward(resolver.ResolveReward(reward))
                    .WithPack(pack)
                    .Build();
            }
        }
    }

    /// <summary>
    /// With a maximum of 3, a count of 3 hides the pack and 2 does not. A product with no purchase
    /// record compares null with the maximum, which is false, so it stays on offer.
    /// </summary>
    private bool ProductBoughtOut(string productId, GemsPack pack) =>
        pack.MaxPurchaseCount != INFINITY_PURCHASES_TRIGGER
        && userContainer.State.PurchaseDataState.BoughtIAPs.FirstOrDefault(bought => bought.IAPId == productId)?.Count
        >= pack.MaxPurchaseCount;
}
