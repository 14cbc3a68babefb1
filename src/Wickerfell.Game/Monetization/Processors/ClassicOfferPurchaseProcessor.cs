/*
 * Handles purchases of the classic offer's products between Initialize, which registers it with
 * the purchase service, and Dispose, which removes it. Find matches a product id to the event's
 * item, and ValidateAndGrantReward then records the purchase, updates the event's purchased state
 * and queues the rewards. A coroutine hands the queue out at intervals, while the purchase itself
 * completes without waiting for it.
 */
using Wickerfell.Game.LiveEvents.Offers;
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Platform.LiveOps.Schema;

namespace Wickerfell.Game.Monetization.Processors;

/// <summary>Records the purchase of a classic offer in its event and hands over the rewards one by one.</summary>
public sealed class ClassicOfferPurchaseProcessor(
    PurchaseChecker checker, ClassicOfferEvent offer, LiveOpsPaymentTracker tracker, IUserContainer userContainer,
    ICoroutineRunner runner, IIAPService iapService, IMyLogger logger)
    : PurchaseProcessor<IAPItems>(tracker, userContainer), IDisposable
{
    private const float SecondsBetweenRewards = 0.5f;

    private Routine? _claimCoroutine;

    public void Initialize() => iapService.RegisterPurchaseListener(this);

    public void Dispose() => iapService.UnregisterPurchaseListener(this);

    /// <summary>
    /// With no item in the event the price list is empty, so the checker is never given null.
    /// </summary>
    public bool IsPurchased() => checker.IsBought(offer.PurchaseData, offer.IAP?.AllPrices ?? []);

    public void SetPurchased()
    {
        offer.SetPurchased(IsPurchased());
        logger.Log($"SET PURCHASED {IsPurchased()}", DebugStatus.Info);
    }

    /// <summary>
    /// One item can carry several prices, each with its own product id, and a match on any of them
    /// will do.
    /// </summary>
    protected override IAPItems? Find(string productId) =>
        offer.IAP is { } item && item.AllPrices.Any(price => price.ProductId == productId) ? item : null;

    protected override StoreItem ValidateAndGrantReward(IAPItems item, string productId)
    {
        // The record must come first, because ChangePurchased works out the new state from
        // PurchaseData.
        offer.PurchaseData.AddPurchase(productId);
        ChangePurchased();
        ClaimAllItems();
        return item;
    }

    private void ChangePurchased()
    {
        logger.Log($"CHANGE PURCHASED BP PROCESSOR IS PURCHASED:{IsPurchased()}", DebugStatus.Info);
        offer.ChangePurchased(IsPurchased());
    }

    private void ClaimAllItems()
    {
        if (_claimCoroutine is not null)
        {
            runner.StopCoroutine(_claimCoroutine);
        }

        // What an interrupted run still owes is settled before the new rewards join the queue. In
        // the other order the new rewards would be paid out at once too, with no pauses between
        // them.
        iapService.OwedRewards.GrantAll();
        iapService.OwedRewards.Add(offer.Rewards);
        _claimCoroutine = runner.StartCoroutine(ClaimAllItemsCoroutine());
        offer.PurchaseOffer();
    }

    private IEnumerator<Yield> ClaimAllItemsCoroutine()
    {
        // The wait comes after each grant, so three rewards arrive at about 0, 0.5 and 1 second.
        while (iapService.OwedRewards.GrantNext())
        {
            yield return Yield.Seconds(SecondsBetweenRewards);
        }
    }
}
