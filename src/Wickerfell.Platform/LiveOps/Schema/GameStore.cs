namespace Wickerfell.Platform.LiveOps.Schema;

/// <summary>The named pages from which the shop is filled.</summary>
public sealed record GameStore(IReadOnlyList<StorePage> ActivePages)
{
    /// <summary>The slots of the first page of that name; none when there is no such page.</summary>
    public IReadOnlyList<StoreSlot> SlotsOf(string pageName) =>
        ActivePages.FirstOrDefault(page => page.Name == pageName)?.ActiveSlots ?? [];
}

public sealed class StorePage : LiveOpsRecord
{
    public string Name { get; init; } = "";

    public IReadOnlyList<StoreSlot> ActiveSlots { get; init; } = [];
}

public sealed class StoreSlot
{
    public StoreItem? StoreItem { get; init; }

    public bool IsAvailable { get; init; } = true;
}
