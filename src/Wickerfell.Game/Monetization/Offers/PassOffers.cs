/*
 * Pairs a store product with the description of a pass, for two families of pass. Each family has
 * a base type, so that callers can handle its offers alike, and two variants: one described by a
 * live-operations StoreItem, the other by a ProfitOfferConfig. The variants differ in where the
 * view id comes from.
 */
using Wickerfell.Game.Config.Economy;
using Wickerfell.Platform.LiveOps.Schema;
using Wickerfell.Platform.Store;

namespace Wickerfell.Game.Monetization.Offers;

public abstract class BattlePassBaseOfferBase(StoreProduct product) : OfferShopItem(product);

public sealed class LiveOpsBattlePassOffer(StoreItem offer, StoreProduct product) : BattlePassBaseOfferBase(product)
{
    public StoreItem Offer => offer;

    /// <summary>
    /// A StoreItem's own number doubles as its view id, whereas the config variant has a separate
    /// field for it.
    /// </summary>
    public override int ShopItemViewId => offer.IntId;
}

public sealed class SimpleBattlePassOffer(ProfitOfferConfig config, StoreProduct product) : BattlePassBaseOfferBase(product)
{
    public ProfitOfferConfig Config => config;

    public override int ShopItemViewId => config.ShopItemViewId;
}

public abstract class RiviDediBaseOfferBase(StoreProduct product) : OfferShopItem(product);

public sealed class LiveOpsRiviDediOffer(StoreItem offer, StoreProduct product) : RiviDediBaseOfferBase(product)
{
    public StoreItem Offer => offer;

    public override int ShopItemViewId => offer.IntId;
}

public sealed class SimpleRiviDediOffer(ProfitOfferConfig config, StoreProduct product) : RiviDediBaseOfferBase(product)
{
    public ProfitOfferConfig Config => config;

    public override int ShopItemViewId => config.ShopItemViewId;
}
