/*
 * Declares the callbacks through which a live-operations service reports changes, each with an
 * empty body so that implementers can leave it out. LocalLiveOps calls those for the start, a
 * loaded profile, event changes and a failed item payment.
 */
using Wickerfell.Platform.LiveOps.Profiles;
using Wickerfell.Platform.LiveOps.Schema;

namespace Wickerfell.Platform.LiveOps;

/// <summary>The notifications of the live-operations service. A listener implements only those it cares about.</summary>
public interface ILiveOpsListener
{
    void OnInitialized() { }
    void OnProfileLoaded(GameProfile profile) { }
    void OnProfileConflict(GameProfile local, GameProfile remote) { }
    void OnSegmentUpdated(string segment, bool isMember) { }

    /// <summary>
    /// LocalLiveOps changes ActiveEvents before this call. Events already in the data at the start
    /// become active without it, so read ActiveEvents in OnInitialized.
    /// </summary>
    void OnEventActivated(ActiveEvent activeEvent) { }
    void OnEventDeactivated(ActiveEvent activeEvent) { }

    void OnOfferActivated(StoreItem offer) { }
    void OnOfferDeactivated(StoreItem offer) { }
    void OnOfferPurchased(StoreItem offer) { }
    void OnOfferPurchaseFailed(StoreItem offer, string error) { }
    void OnOfferGroupActivated(IReadOnlyList<StoreItem> offers) { }
    void OnOfferGroupDeactivated(IReadOnlyList<StoreItem> offers) { }
    void OnOfferGroupPurchased(IReadOnlyList<StoreItem> offers, StoreItem bought) { }
    void OnStoreItemPurchaseFailed(StoreItem item, string error) { }

    void OnAbTestStarted(AbTest test) { }
    void OnAbTestEnded(AbTest test) { }
}
