using Wickerfell.Game.Config.Campaign;
using Wickerfell.Game.UI.Framework.Currencies;

namespace Wickerfell.Game.State.Dungeons;

public enum DungeonType
{
    VedoDuzu,
    Legends,
    Bosses,
}

/// <summary>The player's standing in one dungeon: its level, the keys that pay for runs and the adverts that give keys.</summary>
public sealed class Dungeon
{
    public event Action? KeysCountChanged;
    public event Action<int, DungeonType, ItemSource>? KeysAdded;
    public event Action? VideosCountChanged;

    /// <summary>Keys came as a reward, and so fly to their counter.</summary>
    public event Action? OnKeysAdded;

    public int Id { get; set; }
    public DungeonType DungeonType { get; set; }

    /// <summary>The highest level open to the player.</summary>
    public int Level { get; set; }

    public int MaxLevel { get; set; }
    public int KeysCount { get; set; }
    public int VideosCount { get; set; }

    /// <summary>When a key or an advert view was last spent.</summary>
    public DateTime LastDungeonDay { get; set; }

    public static Dungeon From(DungeonConfig config, int maxLevel) => new()
    {
        Id = config.Id,
        DungeonType = config.Type,
        Level = 1,
        MaxLevel = maxLevel,
        KeysCount = config.KeysCount,
        VideosCount = config.VideosCount,
        LastDungeonDay = Time.DeviceUtcNow,
    };

    public void LevelUp() => Level++;

    public void SpendKey()
    {
        LastDungeonDay = Time.DeviceUtcNow;
        ChangeKeyCount(KeysCount - 1);
    }

    /// <summary>Adds a key that is about to be spent, with no flight to the counter.</summary>
    public void AddKey(ItemSource source) => Receive(1, source);

    public void AddKey(int count, ItemSource source)
    {
        Receive(count, source);
        OnKeysAdded?.Invoke();
    }

    public void ChangeKeyCount(int amount)
    {
        KeysCount = amount;
        KeysCountChanged?.Invoke();
    }

    public void SpendVideo()
    {
        LastDungeonDay = Time.DeviceUtcNow;
        ChangeVideoCount(VideosCount - 1);
    }

    public void AddVideo() => ChangeVideoCount(VideosCount + 1);

    public void ChangeVideoCount(int amount)
    {
        VideosCount = amount;
        VideosCountChanged?.Invoke();
    }

    private void Receive(int count, ItemSource source)
    {
        ChangeKeyCount(KeysCount + count);
        KeysAdded?.Invoke(count, DungeonType, source);
    }
}
