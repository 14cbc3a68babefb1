/*
 * Reads the shop section of the current game config. Members go through the private Shop property,
 * which asks the user container anew, so nothing is cached here and a replaced config is seen on
 * the next call. The lookups by id scan one list in order, while the list getters hand on the
 * section's lists as they come. The class keeps no state beyond the container, so calls may come
 * in any order.
 */
using Wickerfell.Game.Config.Economy;
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.State;

namespace Wickerfell.Game.Config.Repositories;

/// <summary>Looks up the shop's catalogue.</summary>
public interface IShopConfigRepository
{
    /// <summary>Everything that is sold for money.</summary>
    IEnumerable<ProductConfig> ProductConfigs { get; }

    /// <summary>
    /// Returns null when no bundle has the id, so callers must handle a miss; the other lookups by
    /// id do the same.
    /// </summary>
    GemsBundleConfig? GetGemsBundleConfig(int id);
    CoinsBundleConfig? GetCoinsBundleConfig(int id);
    SpeedBoostOfferConfig? GetSpeedBoostOfferConfig(int id);
    FreeGemsPackConfig? GetFreeGemsPackDayConfig(int id);
    ProfitOfferConfig? GetProfitOfferConfig(int id);
    IReadOnlyList<GemsBundleConfig> GetGemsBundleConfigs();
    IReadOnlyList<CoinsBundleConfig> GetCoinsBundleConfigs();
    IReadOnlyList<SpeedBoostOfferConfig> GetSpeedBoostOfferConfigs();
    IReadOnlyList<FreeGemsPackConfig> GetFreeGemsPackConfigs();
    IReadOnlyList<ProfitOfferConfig> GetProfitOfferConfigs();
    IReadOnlyList<AdsGemsPackConfig> GetAdsGemsPackConfigs();
    IReadOnlyList<ProductWrapper> GetProductKeys();
}

public sealed class ShopConfigRepository(IUserContainer user) : IShopConfigRepository
{
    /// <summary>
    /// Joins three lists into a new sequence on each read: gems bundles, then speed boosts, then
    /// profit offers. Coins bundles, free gems packs and ads gems packs are left out.
    /// </summary>
    public IEnumerable<ProductConfig> ProductConfigs =>
        [.. Shop.GemsBundleConfigs, .. Shop.SpeedBoostOfferConfigs, .. Shop.ProfitOfferConfigs];

    private ShopConfig Shop => user.GameConfig.ShopConfig;

    /// <summary>
    /// Takes the first match in list order, so a later entry with the same id is not found.
    /// </summary>
    public GemsBundleConfig? GetGemsBundleConfig(int id) => Shop.GemsBundleConfigs.FirstOrDefault(item => item.Id == id);
    public CoinsBundleConfig? GetCoinsBundleConfig(int id) => Shop.CoinsBundleConfigs.FirstOrDefault(item => item.Id == id);
    public SpeedBoostOfferConfig? GetSpeedBoostOfferConfig(int id) =>
        Shop.SpeedBoostOfferConfigs.FirstOrDefault(item => item.Id == id);
    public FreeGemsPackConfig? GetFreeGemsPackDayConfig(int id) => Shop.FreeGemsPackConfigs.FirstOrDefault(item => item.Id == id);
    public ProfitOfferConfig? GetProfitOfferConfig(int id) => Shop.ProfitOfferConfigs.FirstOrDefault(item => item.Id == id);
    public IReadOnlyList<GemsBundleConfig> GetGemsBundleConfigs() => Shop.GemsBundleConfigs;
    public IReadOnlyList<CoinsBundleConfig> GetCoinsBundleConfigs() => Shop.CoinsBundleConfigs;
    public IReadOnlyList<SpeedBoostOfferConfig> GetSpeedBoostOfferConfigs() => Shop.SpeedBoostOfferConfigs;
    public IReadOnlyList<FreeGemsPackConfig> GetFreeGemsPackConfigs() => Shop.FreeGemsPackConfigs;
    public IReadOnlyList<ProfitOfferConfig> GetProfitOfferConfigs() => Shop.ProfitOfferConfigs;
    public IReadOnlyList<AdsGemsPackConfig> GetAdsGemsPackConfigs() => Shop.AdsGemsPackConfigs;
    public IReadOnlyList<ProductWrapper> GetProductKeys() => Shop.Products;
}
