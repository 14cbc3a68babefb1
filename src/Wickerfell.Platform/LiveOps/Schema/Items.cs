namespace Wickerfell.Platform.LiveOps.Schema;

/// <summary>Something that a reward can give or a price can ask for.</summary>
public abstract class LiveOpsItem : LiveOpsRecord
{
    public string Name { get; init; } = "";

    /// <summary>The key of the item's icon.</summary>
    public string Icon { get; init; } = "";
}

public sealed class MoneyItem : LiveOpsItem
{
    public CurrencyTypeB CurrencyType { get; init; }
}

public sealed class KeyItem : LiveOpsItem
{
    public DungeonTypeB DungeonType { get; init; }
}

public sealed class CardItem : LiveOpsItem;

/// <summary>The lasting part of a profit offer.</summary>
public sealed class PassiveProfitItem : LiveOpsItem
{
    public string Description { get; init; } = "";

    /// <summary>What the player's coin income is multiplied by.</summary>
    public int Value { get; init; }
}

public sealed record ItemWithAmount(LiveOpsItem? Item, int Count);
