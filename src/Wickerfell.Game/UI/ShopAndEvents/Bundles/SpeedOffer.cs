/*
 * Pairs a speed boost config with its store product; the id comes from the product, the row
 * template from the config.
 */
using Wickerfell.Game.Config.Economy;
using Wickerfell.Platform.Store;

namespace Wickerfell.Game.UI.ShopAndEvents.Bundles;

/// <summary>A faster battle speed for real money.</summary>
public sealed class SpeedOffer(SpeedBoostOfferConfig config, StoreProduct product) : ShopItem
{
    public string Id => product.Id;

    public StoreProduct Product => product;

    public SpeedBoostOfferConfig Config => config;

    public override int ShopItemViewId => config.ShopItemViewId;
}
