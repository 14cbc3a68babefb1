using Wickerfell.Game.State.Events;
using Wickerfell.Game.State.Purchases;
using Wickerfell.Platform.LiveOps.Schema;

namespace Wickerfell.Game.LiveEvents.Offers;

/// <summary>An offer whose price may depend on the player. Each cycle is a new event with a new save record.</summary>
public sealed class ClassicOfferEvent(GameEventSavegame save) : OfferEvent(save)
{
    /// <summary>The offer's store item; null when the live-operations data does not list it.</summary>
    public IAPItems? IAP { get; private set; }

    /// <summary>Not saved.</summary>
    public bool IsPurchased { get; private set; }

    public int RewardListID => Record.RewardsCollection.Id;

    public PurchaseDataState PurchaseData => Save.PurchaseData;

    /// <summary>The id of the product at the price that applies to this player.</summary>
    public string? SegmentIAP => IAP?.ConditionalPrice.FirstPassing()?.Price?.ProductId;

    public void SetPurchased(bool isPurchased) => IsPurchased = isPurchased;

    public void ChangePurchased(bool isPurchased) => SetPurchased(isPurchased);

    public sealed class ClassicOfferBuilder() : OfferBuilder<ClassicOfferBuilder, ClassicOfferEvent>(save => new(save))
    {
        public ClassicOfferBuilder WithProductsNew(IAPItems? item) => With(offer => offer.IAP = item);
    }
}
