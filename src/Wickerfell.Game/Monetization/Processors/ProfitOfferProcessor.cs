/*
 * Brings two routes to one grant. A fresh purchase is turned down if the offer is already active,
 * while restored and pending purchases need a store receipt and no matching record in the save.
 * Both end in GrantProfitOfferReward, which pays the rewards, activates the offer and records it.
 */
using Wickerfell.Game.Monetization.Catalogue;
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.Monetization.Rewards;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.Framework.Currencies;
using Wickerfell.Platform.LiveOps.Schema;

namespace Wickerfell.Game.Monetization.Processors;

/// <summary>
/// Grants each profit offer once: when it is bought, or when the store shows a receipt that the save does not know.
/// </summary>
public sealed class ProfitOfferProcessor(
    ProfitOfferContainer container, LiveOpsPaymentTracker tracker, IUserContainer userContainer,
    RewardProcessingService rewardProcessing, IMyLogger logger, PurchaseChecker purchaseChecker)
    : PurchaseProcessor<ProfitOfferModel>(tracker, userContainer), IRestoreProcessListener
{
    public void OnRestore()
    {
        foreach (var offer in container.GetAll())
        {
            ValidateAndGrantOffer(offer);
        }
    }

    protected override ProfitOfferModel? Find(string productId) => container.Get(productId);

    protected override StoreItem? ValidateAndGrantReward(ProfitOfferModel offer, string productId)
    {
        if (offer.IsActive)
        {
            logger.Log("Profit offer already purchased.");
            // Null tells the base class that there is no store item for this purchase, and no
            // reward is paid.
            return null;
        }

        GrantProfitOfferReward(offer);
        return offer.Offer;
    }

    /// <summary>
    /// Goes by the receipt and the save, not by the product id, just as a restore does.
    /// </summary>
    protected override void GrantPending(ProfitOfferModel offer, string productId) => ValidateAndGrantOffer(offer);

    private void ValidateAndGrantOffer(ProfitOfferModel offer)
    {
        // All the offer's prices are checked, so a purchase recorded at any of them blocks a
        // second grant.
        if (offer.HasReceipt() && !purchaseChecker.IsBought(offer.GetAllPrices()))
        {
            GrantProfitOfferReward(offer);
        }
    }

    private void GrantProfitOfferReward(ProfitOfferModel offer)
    {
        foreach (var reward in offer.Rewards)
        {
            rewardProcessing.Process(reward.Type, reward.Amount, ItemSource.Shop);
        }

        // Activation and the record follow the rewards, so an exception during the loop leaves the
        // offer neither activated nor recorded by this call.
        offer.SetActive(true);
        Purchases.AddPurchase(offer.Id);
    }
}
