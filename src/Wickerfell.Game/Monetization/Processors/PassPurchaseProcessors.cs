/*
 * Handles purchases of the two kinds of pass with one shared flow. Find accepts a product only if
 * it belongs to the bundle the event holds at that moment, after which the track is opened and the
 * purchase recorded. The subclasses only say which event supplies the bundle and how its track is
 * opened.
 */
using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.ShopAndEvents.Bundles;
using Wickerfell.Platform.LiveOps.Schema;

namespace Wickerfell.Game.Monetization.Processors;

/// <summary>Opens the premium track of a pass.</summary>
public abstract class PassPurchaseProcessor(LiveOpsPaymentTracker tracker, IUserContainer userContainer)
    : PurchaseProcessor<IAPBundleBase>(tracker, userContainer)
{
    protected abstract IAPBundleBase? Bundle { get; }

    /// <summary>
    /// The pattern also fails for a null bundle, so one test covers a missing bundle, an empty id
    /// and a missing product.
    /// </summary>
    private bool IsEventData => Bundle is { Id.Length: > 0, Product: not null };

    protected abstract void OpenPremiumTrack();

    /// <summary>
    /// The check on IsEventData keeps an empty product id from matching a bundle whose id is empty.
    /// </summary>
    protected override IAPBundleBase? Find(string productId) => IsEventData && Bundle?.Id == productId ? Bundle : null;

    protected override StoreItem? ValidateAndGrantReward(IAPBundleBase bundle, string productId)
    {
        OpenPremiumTrack();
        Purchases.AddPurchase(productId);
        return bundle.StoreItem;
    }
}

public sealed class BattlePassPurchaseProcessor(BattlePassEvent pass, LiveOpsPaymentTracker tracker, IUserContainer userContainer)
    : PassPurchaseProcessor(tracker, userContainer)
{
    protected override IAPBundleBase? Bundle => pass.Bundle;

    protected override void OpenPremiumTrack() => pass.BattlePassPurchased();
}

public sealed class RiviDediPurchaseProcessor(RiviDediEvent pass, LiveOpsPaymentTracker tracker, IUserContainer userContainer)
    : PassPurchaseProcessor(tracker, userContainer)
{
    protected override IAPBundleBase? Bundle => pass.Bundle;

    protected override void OpenPremiumTrack() => pass.PassPurchased();
}
