/*
 * Describes a gems pack sold for real money and the builder that assembles it. The With methods
 * store one value apiece and return the builder, so calls chain in any order. Build passes the
 * reference parts through Given, which throws if one is missing.
 */
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Platform.LiveOps.Schema;
using Wickerfell.Platform.Store;

namespace Wickerfell.Game.UI.ShopAndEvents.Bundles;

/// <summary>Gems for real money.</summary>
public sealed class GemsBundle : ShopItem
{
    /// <summary>
    /// Not a required property, so Build sets it directly, which a nested class may do.
    /// </summary>
    private int _shopItemViewId;

    public required string Id { get; init; }

    public required StoreProduct Product { get; init; }

    public required GemsPack Pack { get; init; }

    public required Sprite MajorIcon { get; init; }

    public required RewardItemModel Reward { get; init; }

    public override int ShopItemViewId => _shopItemViewId;

    public sealed class GemsBundleBuilder : ShopItemBuilder<GemsBundleBuilder>
    {
        private string? _id;
        private StoreProduct? _product;
        /// <summary>
        /// An int cannot be missing: without WithView the id stays 0, and Build does not complain.
        /// </summary>
        private int _viewId;
        private Sprite? _majorIcon;
        private RewardItemModel? _reward;
        private GemsPack? _pack;

        public GemsBundleBuilder WithId(string id) => Store(out _id, id);

        public GemsBundleBuilder WithProduct(StoreProduct product) => Store(out _product, product);

        public GemsBundleBuilder WithView(int viewId) => Store(out _viewId, viewId);

        public GemsBundleBuilder WithMajorIcon(Sprite majorIcon) => Store(out _majorIcon, majorIcon);

        public GemsBundleBuilder WithReward(RewardItemModel reward) => Store(out _reward, reward);

        public GemsBundleBuilder WithPack(GemsPack pack) => Store(out _pack, pack);

        /// <summary>
        /// Checks the parts from top to bottom and stops at the first gap; leaving out just
        /// WithPack throws "GemsBundleBuilder was given no pack."
        /// </summary>
        public GemsBundle Build() => new()
        {
            Id = Given(_id),
            Product = Given(_product),
            Pack = Given(_pack),
            MajorIcon = Given(_majorIcon),
            Reward = Given(_reward),
            _shopItemViewId = _viewId,
        };
    }
}
