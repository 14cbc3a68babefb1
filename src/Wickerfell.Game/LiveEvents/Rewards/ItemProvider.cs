/*
 * Resolves item ids to the local item classes that reward processing works with. Initialize must
 * run before GetItem can find the built-in items; until then an id missing from the
 * live-operations tables resolves to gems.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.Monetization.LiveOps;
using Wickerfell.Game.Shell.Mapping;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Dungeons;

namespace Wickerfell.Game.LiveEvents.Rewards;

public interface IItemProvider
{
    ItemLocal GetItem(int id);
}

/// <summary>Finds an item by id: in the live-operations tables first, then among the items the game knows by itself.</summary>
public sealed class ItemProvider(ILiveOpsSDKService liveOps) : IItemProvider, IInitializable, IDisposable
{
    /// <summary>
    /// Items converted from live-operations data, kept so that repeated lookups return the same
    /// instance.
    /// </summary>
    private readonly Dictionary<int, ItemLocal> _adaptedItems = [];
    private Dictionary<int, ItemLocal> _localItems = [];

    public void Initialize()
    {
        ItemLocal[] builtIn =
        [
            MoneyItemLocal.Default,
            new MoneyItemLocal { Id = 841, IconKey = "Coin_0", CurrencyType = CurrencyType.Coins },
            new MoneyItemLocal { Id = 842, IconKey = "SkillPetFeed_0", CurrencyType = CurrencyType.SkillsPetFeed },
            new MoneyItemLocal { Id = 2045, IconKey = "WeeklyPoint_0", CurrencyType = CurrencyType.WeeklyPoint },
            new KeyItemLocal { Id = 937, IconKey = "VedoDuzuKey", DungeonType = DungeonType.VedoDuzu },
            new CardItemLocal { Id = 935, IconKey = "CardsIcon" },
        ];
        // Ids must be unique among the built-in items, or ToDictionary throws.
        _localItems = builtIn.ToDictionary(item => item.Id);
    }

    public ItemLocal GetItem(int id)
    {
        if (_adaptedItems.TryGetValue(id, out var item))
        {
            return item;
        }

        // Only remote items are cached, so an id served locally is looked up remotely again next
        // time. Without a remote entry, 937 gives the dungeon key, while an id found nowhere gives
        // the gems item, whose own Id is 829.
        return liveOps.TryGetItem(id, out var remote)
            ? _adaptedItems[id] = remote.ToLocal()
            : _localItems.GetValueOrDefault(id) ?? MoneyItemLocal.Default;
    }

    public void Dispose() => _localItems.Clear();
}
