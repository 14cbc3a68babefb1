using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.UI.ShopAndEvents.Bundles;
using Wickerfell.Platform.LiveOps.Schema;
using Wickerfell.Platform.Store;

namespace Wickerfell.Game.Monetization.Catalogue;

/// <summary>An offer that pays some rewards at once and multiplies the coins of every battle for good.</summary>
public sealed class ProfitOfferModel(StoreProduct product, ProfitOffer offer, bool isActive) : ShopItem
{
    public event Action<bool>? IsActiveChanged;

    public string Id => product.Id;

    public ProfitOffer Offer => offer;

    public override int ShopItemViewId => offer.ShopItemViewId;

    public required Sprite MajorIcon { get; init; }

    public required Sprite MinorIcon { get; init; }

    public required IReadOnlyList<RewardItemModel> Rewards { get; init; }

    /// <summary>The offer has been bought.</summary>
    public bool IsActive { get; private set; } = isActive;

    public int GetCoinBoostFactor() => offer.PassiveProfitItem?.Value ?? 1;

    public string GetDescription() => offer.PassiveProfitItem?.Description ?? "";

    public string GetName() => offer.Name;

    public string GetPrice() => product.PriceText;

    public IReadOnlyList<Price> GetAllPrices() => offer.AllPrices;

    public bool HasReceipt() => product.HasReceipt;

    public void SetActive(bool value)
    {
        IsActive = value;
        IsActiveChanged?.Invoke(value);
    }
}
