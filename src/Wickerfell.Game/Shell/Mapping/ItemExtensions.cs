/*
 * Picks the game's item model by the runtime type of the live-operations item. Currency and
 * dungeon types are cast, so the values on both sides must agree.
 */
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Dungeons;
using Wickerfell.Platform.LiveOps.Schema;

namespace Wickerfell.Game.Shell.Mapping;

/// <summary>
/// A null item matches none of the type patterns, so it too ends at the default money item.
/// </summary>
public static class ItemExtensions
{
    /// <summary>The game's model of a live-operations item. An unknown kind of item becomes gems.</summary>
    public static ItemLocal ToLocal(this LiveOpsItem? item) => item switch
    {
        MoneyItem money => new MoneyItemLocal
        {
            Id = money.IntId,
            IconKey = money.Icon,
            CurrencyType = (CurrencyType)money.CurrencyType,
        },
        KeyItem key => new KeyItemLocal { Id = key.IntId, IconKey = "VedoDuzuKey", DungeonType = (DungeonType)key.DungeonType },
        CardItem card => new CardItemLocal { Id = card.IntId, IconKey = "CardsIcon" },
        _ => MoneyItemLocal.Default,
    };
}
