using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Dungeons;

namespace Wickerfell.Game.LiveEvents.Rewards;

/// <summary>What a reward gives. Reward processing picks its handler by the item's class.</summary>
public abstract class ItemLocal
{
    public int Id { get; set; }

    public string IconKey { get; set; } = "";
}

public sealed class MoneyItemLocal : ItemLocal
{
    /// <summary>Gems, which is also what an unknown item pays.</summary>
    public static MoneyItemLocal Default => new() { Id = 829, IconKey = "Gem_0", CurrencyType = CurrencyType.Gems };

    public CurrencyType CurrencyType { get; set; }
}

public sealed class KeyItemLocal : ItemLocal
{
    public DungeonType DungeonType { get; set; }
}

public sealed class CardItemLocal : ItemLocal;
