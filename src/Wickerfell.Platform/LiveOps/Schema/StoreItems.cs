namespace Wickerfell.Platform.LiveOps.Schema;

/// <summary>Something on sale, on a store page or in an event.</summary>
public abstract class StoreItem : LiveOpsRecord
{
    public string Name { get; init; } = "";

    public Price? Price { get; init; }

    public IReadOnlyList<ItemWithAmount> Reward { get; init; } = [];
}

/// <summary>The product of an event.</summary>
public sealed class IAPItems : StoreItem
{
    public IReadOnlyList<ConditionalPrice> ConditionalPrice { get; init; } = [];

    /// <summary>A purchase of any of these counts as a purchase of this item.</summary>
    public IReadOnlyList<Price> AllPrices { get; init; } = [];
}

/// <summary>A store item that has a row of its own in the shop.</summary>
public abstract class ShopStoreItem : StoreItem
{
    public int ShopItemViewId { get; init; }

    /// <summary>-1 for no limit.</summary>
    public int MaxPurchaseCount { get; init; } = -1;

    public string? MajorIconKey { get; init; }
}

public sealed class GemsPack : ShopStoreItem
{
    public IReadOnlyList<ConditionalPrice> ConditionalPrice { get; init; } = [];
}

public sealed class ProfitOffer : ShopStoreItem
{
    public PassiveProfitItem? PassiveProfitItem { get; init; }

    public IReadOnlyList<ConditionalPrice> ConditionalPrice { get; init; } = [];

    public string UniqueId { get; init; } = "";

    public IReadOnlyList<Price> AllPrices { get; init; } = [];
}

public sealed class SkillPetFeedPack : ShopStoreItem;
