using Wickerfell.Platform.Store;

namespace Wickerfell.Game.Config.Economy;

/// <summary>The shop's catalogue. Icon keys name sprites of the shop atlas; view ids choose the row that shows an item.</summary>
public sealed class ShopConfig
{
    public IReadOnlyList<GemsBundleConfig> GemsBundleConfigs { get; init; } = [];
    public IReadOnlyList<CoinsBundleConfig> CoinsBundleConfigs { get; init; } = [];
    public IReadOnlyList<SpeedBoostOfferConfig> SpeedBoostOfferConfigs { get; init; } = [];
    public IReadOnlyList<ProfitOfferConfig> ProfitOfferConfigs { get; init; } = [];
    public IReadOnlyList<FreeGemsPackConfig> FreeGemsPackConfigs { get; init; } = [];
    public IReadOnlyList<AdsGemsPackConfig> AdsGemsPackConfigs { get; init; } = [];
    public IReadOnlyList<ProductWrapper> Products { get; init; } = [];
}

/// <summary>A product to ask the store about at start-up.</summary>
public sealed class ProductWrapper
{
    public int Id { get; init; }
    public string ProductKey { get; init; } = "";
    public ProductType ProductType { get; init; }
}
