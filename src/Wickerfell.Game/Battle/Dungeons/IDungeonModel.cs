using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Dungeons;
using Wickerfell.Game.UI.Framework.Currencies;

namespace Wickerfell.Game.Battle.Dungeons;

/// <summary>One dungeon: its saved record, its configuration and the level that the player is looking at.</summary>
public interface IDungeonModel
{
    event Action? LevelChanged;

    /// <summary>The highest open level has grown: the dungeon, that level, its stage and its sub-level.</summary>
    event Action<DungeonType, int, int, int>? LevelUpWithInfo;

    /// <summary>The viewed level, from 1 to <see cref="MaxAvailableLevel"/>.</summary>
    int CurrentLevel { get; }

    float Difficulty { get; }

    /// <summary>The timeline whose warriors and base the viewed level borrows.</summary>
    int TimelineId { get; }

    int Stage { get; }
    DungeonType DungeonType { get; }
    int SequenceCooldown { get; }
    string EnvironmentKey { get; }
    string AmbienceKey { get; }
    int KeysCount { get; }
    int VideosCount { get; }
    string Name { get; }
    int MaxLevel { get; }
    float GetRewardAmount { get; }
    int RequiredTimeline { get; }
    Dungeon Dungeon { get; }
    Sprite? Icon { get; }
    int MaxVideosCount { get; }
    int MaxKeysCount { get; }
    Sprite? AdsIcon { get; }
    Sprite? KeyIcon { get; }
    Sprite? RewardIcon { get; }
    int SubLevel { get; }
    float FoodProductionSpeed { get; }
    int InitialFoodAmount { get; }
    IReadOnlyList<CurrencyData> Reward { get; }
    bool IsLocked { get; }
    int Delay { get; }
    int MaxAvailableLevel { get; }
    int MaxAvailableStage { get; }
    int MaxAvailableSubLevel { get; }

    void MoveToNextLevel();
    void MoveToPreviousLevel();
    bool CanMoveNext();
    bool CanMovePrevious();
    short GetWarriorsCount(UnitType unitType);
    void LevelUp();
    void SpendKey();
    void SpendVideo();
    void AddKey(ItemSource source);
    void AddKeys(int amount, ItemSource source);
}
