using Wickerfell.Platform.Analytics;
using Wickerfell.Platform.Store;

namespace Wickerfell.Game.Services.Analytics.Product;

/// <summary>The game's account at the product-analytics service. It ships without keys.</summary>
public sealed record ProductAnalyticsObjectSettings
{
    public AnalyticsLogLevel LogLevel { get; init; } = AnalyticsLogLevel.Error;

    public IReadOnlyList<ProductAnalyticsCredentials> Credentials { get; init; } = [];
}

public readonly record struct ProductAnalyticsCredentials(StoreFamily Platform, string Key);
