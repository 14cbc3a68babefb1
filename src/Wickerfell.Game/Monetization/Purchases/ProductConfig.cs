using Wickerfell.Platform.Store;

namespace Wickerfell.Game.Monetization.Purchases;

/// <summary>What every store product of the shop's configuration has.</summary>
public abstract class ProductConfig
{
    public int Id { get; init; }

    public string IAP_ID { get; init; } = "";

    public ProductType ProductType { get; init; }

    public int MaxPurchaseCount { get; init; }
}

public sealed record ProductConfigWrapper(IReadOnlyList<ProductConfig> Configs);
