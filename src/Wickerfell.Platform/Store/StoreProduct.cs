namespace Wickerfell.Platform.Store;

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

public sealed record ProductDefinition(string Id, ProductType Type);

/// <summary>A product on sale. The store keeps one object for each id and updates its receipt in place.</summary>
public sealed class StoreProduct
{
    public required string Id { get; init; }

    public ProductType Type { get; init; }

    public string Title { get; init; } = "";

    public decimal Price { get; init; }

    public string PriceText { get; init; } = "";

    public string CurrencyCode { get; init; } = "";

    public string? TransactionId { get; internal set; }

    public string? Receipt => TransactionId is null ? null : $"receipt:{Id}:{TransactionId}";

    public bool HasReceipt => Receipt is not null;
}
