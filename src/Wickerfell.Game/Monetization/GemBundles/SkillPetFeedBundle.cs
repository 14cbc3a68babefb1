/*
 * Shop row for an amount of pet feed, with its price, icons and the store pack it was made from.
 * The nested builder gathers the parts, and Build copies them into a bundle whose properties
 * cannot be set afterwards.
 */
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Currencies;
using Wickerfell.Game.UI.ShopAndEvents.Bundles;
using Wickerfell.Platform.LiveOps.Schema;

namespace Wickerfell.Game.Monetization.GemBundles;

/// <summary>Pet feed for gems, as a store page defines it.</summary>
public sealed class SkillPetFeedBundle : ShopItem, IProduct
{
    /// <summary>
    /// The overridden property has only a getter, so the builder, being nested, writes this private
    /// field instead.
    /// </summary>
    private int _shopItemViewId;

    public required int Id { get; init; }

    /// <summary>
    /// Kept so that a sale can be reported with the pack it came from.
    /// </summary>
    public required SkillPetFeedPack Pack { get; init; }

    public required Sprite MajorIcon { get; init; }

    public required Sprite MinorIcon { get; init; }

    public required IReadOnlyList<CurrencyData> Price { get; init; }

    /// <summary>
    /// What the buyer is granted once the price is paid.
    /// </summary>
    public required CurrencyData Quantity { get; init; }

    public override int ShopItemViewId => _shopItemViewId;

    public string Title => $"Skill pet feed bundle {Id}";

    public sealed class SkillPetFeedBundleBuilder : ShopItemBuilder<SkillPetFeedBundleBuilder>
    {
        private int _id;
        private Sprite? _majorIcon;
        private Sprite? _minorIcon;
        private CurrencyData _quantity;
        /// <summary>
        /// Starts empty, so a bundle built without a price has a list that can be read, not null.
        /// </summary>
        private IReadOnlyList<CurrencyData> _price = [];
        private int _viewId;
        private SkillPetFeedPack? _pack;

        public SkillPetFeedBundleBuilder WithId(int id) => Store(out _id, id);

        public SkillPetFeedBundleBuilder WithMajorIcon(Sprite majorIcon) => Store(out _majorIcon, majorIcon);

        public SkillPetFeedBundleBuilder WithMinorIcon(Sprite minorIcon) => Store(out _minorIcon, minorIcon);

        public SkillPetFeedBundleBuilder WithQuantity(CurrencyData quantity) => Store(out _quantity, quantity);

        public SkillPetFeedBundleBuilder WithPrice(IReadOnlyList<CurrencyData> price) => Store(out _price, price);

        public SkillPetFeedBundleBuilder WithShopItemViewId(int viewId) => Store(out _viewId, viewId);

        public SkillPetFeedBundleBuilder WithSkillPetFeedPack(SkillPetFeedPack pack) => Store(out _pack, pack);

        /// <summary>
        /// Pack and both icons go through Given. Id, price, quantity and view id are copied as they
        /// stand, so a step left out gives 0, an empty list or the default quantity.
        /// </summary>
        public SkillPetFeedBundle Build() => new()
        {
            Id = _id,
            Pack = Given(_pack),
            MajorIcon = Given(_majorIcon),
            MinorIcon = Given(_minorIcon),
            Price = _price,
            Quantity = _quantity,
            _shopItemViewId = _viewId,
        };
    }
}
