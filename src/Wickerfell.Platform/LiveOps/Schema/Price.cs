namespace Wickerfell.Platform.LiveOps.Schema;

/// <summary>What something costs: a product of the store, or items.</summary>
public sealed class Price
{
    public string? ProductId { get; init; }

    public IReadOnlyList<ItemWithAmount> Items { get; init; } = [];
}

public sealed class ConditionalPrice : ConditionalRecord
{
    public Price? Price { get; init; }
}
