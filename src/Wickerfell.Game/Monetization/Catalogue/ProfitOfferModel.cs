/*
 * Joins a store product and a live-operations offer into one shop row with its icons, rewards and
 * bought state. The nested builder collects the parts and creates the model in Build. Afterwards
 * only the bought state changes, through SetActive, which tells listeners. Price text and receipt
 * come from the product; name, boost and price list come from the offer.
 */
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.UI.ShopAndEvents.Bundles;
using Wickerfell.Platform.LiveOps.Schema;
using Wickerfell.Platform.Store;

namespace Wickerfell.Game.Monetization.Catalogue;

/// <summary>An offer that pays some rewards at once and multiplies the coins of every battle for good.</summary>
public sealed class ProfitOfferModel(StoreProduct product, ProfitOffer offer, int viewId) : ShopItem
{
    /// <summary>
    /// Raised by each SetActive call, even when the value stays the same, but not by the builder.
    /// </summary>
    public event Action<bool>? IsActiveChanged;

    public ProfitOffer Offer => offer;

    public override int ShopItemViewId => viewId;

    public required string Id { get; init; }

    public required Sprite MajorIcon { get; init; }

    public required Sprite MinorIcon { get; init; }

    public required IReadOnlyList<RewardItemModel> Rewards { get; init; }

    /// <summary>The offer has been bought.</summary>
    public bool IsActive { get; private set; }

    /// <summary>
    /// Without a passive item the factor is 1, which leaves a multiplied amount as it was.
    /// </summary>
    public int GetCoinBoostFactor() => offer.PassiveProfitItem?.Value ?? 1;

    public string GetDescription() => offer.PassiveProfitItem?.Description ?? "";

    public string GetName() => offer.Name;

    /// <summary>
    /// The text of the store product, while GetAllPrices returns the offer's own list of prices.
    /// </summary>
    public string GetPrice() => product.PriceText;

    public IReadOnlyList<Price> GetAllPrices() => offer.AllPrices;

    public bool HasReceipt() => product.HasReceipt;

    public void SetActive(bool value)
    {
        // Stored before the event, so a listener that reads IsActive sees the new value.
        IsActive = value;
        IsActiveChanged?.Invoke(value);
    }

    public sealed class ProfitOfferModelBuilder : ShopItemBuilder<ProfitOfferModelBuilder>
    {
        private string? _id;
        private Sprite? _majorIcon;
        private Sprite? _minorIcon;
        private StoreProduct? _product;
        /// <summary>
        /// Starts empty, so an offer built without rewards has an empty list and not null.
        /// </summary>
        private IReadOnlyList<RewardItemModel> _rewards = [];
        private int _viewId;
        private bool _isActive;
        private ProfitOffer? _offer;

        public ProfitOfferModelBuilder WithId(string id) => Store(out _id, id);

        public ProfitOfferModelBuilder WithMajorIcon(Sprite majorIcon) => Store(out _majorIcon, majorIcon);

        public ProfitOfferModelBuilder WithMinorIcon(Sprite minorIcon) => Store(out _minorIcon, minorIcon);

        public ProfitOfferModelBuilder WithProduct(StoreProduct product) => Store(out _product, product);

        public ProfitOfferModelBuilder WithReward(IReadOnlyList<RewardItemModel> rewards) => Store(out _rewards, rewards);

        public ProfitOfferModelBuilder WithView(int viewId) => Store(out _viewId, viewId);

        public ProfitOfferModelBuilder IsActive(bool isActive) => Store(out _isActive, isActive);

        public ProfitOfferModelBuilder WithOffer(ProfitOffer offer) => Store(out _offer, offer);

        /// <summary>
        /// Product, offer, id and both icons go through Given. Rewards, view id and the active flag
        /// fall back to an empty list, 0 and false when not set. The flag is written straight to
        /// the model's private setter, so IsActiveChanged stays silent.
        /// </summary>
        public ProfitOfferModel Build() => new(Given(_product), Given(_offer), _viewId)
        {
            Id = Given(_id),
            MajorIcon = Given(_majorIcon),
            MinorIcon = Given(_minorIcon),
            Rewards = _rewards,
            IsActive = _isActive,
        };
    }
}
