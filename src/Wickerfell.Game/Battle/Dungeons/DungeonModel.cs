/*
 * Combines a dungeon's progress with its config to work out what each level holds. CurrentLevel is
 * a cursor for browsing, separate from dungeon.Level, the highest level open. Stage, Difficulty
 * and Reward are computed from the cursor at each read, so LevelChanged is the signal to read them
 * again. Keys, videos and level-ups are passed on to the Dungeon object.
 */
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Config.Campaign;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Dungeons;
using Wickerfell.Game.UI.Framework.Currencies;

namespace Wickerfell.Game.Battle.Dungeons;

/// <summary>The arithmetic of a dungeon's ladder: stages, difficulty, rat counts and rewards.</summary>
public sealed class DungeonModel(Dungeon dungeon, DungeonConfig config, IMyLogger logger) : IDungeonModel
{
    private const int LEVEL_PER_STAGE = 10;

    public event Action? LevelChanged;
    public event Action<DungeonType, int, int, int>? LevelUpWithInfo;

    /// <summary>
    /// Read once, at construction, so browsing begins at the highest open level. Later level-ups do
    /// not move it.
    /// </summary>
    public int CurrentLevel { get; private set; } = dungeon.Level;
    public int Stage => StageOf(CurrentLevel);
    public int SubLevel => SubLevelOf(CurrentLevel);
    /// <summary>
    /// Counts from 0, unlike Stage: levels 1 to 10 give 0.
    /// </summary>
    public int TimelineId => Stage - 1;
    public int MaxAvailableLevel => dungeon.Level;
    public int MaxAvailableStage => StageOf(dungeon.Level);
    public int MaxAvailableSubLevel => SubLevelOf(dungeon.Level);

    public Dungeon Dungeon => dungeon;
    public DungeonType DungeonType => dungeon.DungeonType;
    public int KeysCount => dungeon.KeysCount;
    public int VideosCount => dungeon.VideosCount;
    public int MaxLevel => dungeon.MaxLevel;

    public string Name => config.Name;
    public string EnvironmentKey => config.EnvironmentKey;
    public string AmbienceKey => config.AmbienceKey;
    public Sprite? Icon => config.Icon;
    public Sprite? AdsIcon => config.AdsIcon;
    public Sprite? KeyIcon => config.KeyIcon;
    public Sprite? RewardIcon => config.RewardIcon;
    public int RequiredTimeline => config.RequiredTimeline;
    public bool IsLocked => config.IsLocked;
    public int MaxVideosCount => config.VideosCount;
    public int MaxKeysCount => config.KeysCount;
    public int SequenceCooldown => config.Cooldown;
    public int Delay => config.Delay;
    public float FoodProductionSpeed => config.FoodProduction;
    public int InitialFoodAmount => config.InitialFoodAmount;

    /// <summary>
    /// Early stages read a fixed list and later ones a formula. With three entries, stage 3 reads
    /// index 2 and stage 4 goes to one of the two functions, as the config flag decides.
    /// </summary>
    public float Difficulty =>
        Stage <= config.StartDifficulty.Count ? config.StartDifficulty[Stage - 1]
        : config.IsExponentionDifficultyUsed ? config.ExpDifficulty.GetValue(Stage)
        : config.Difficulty.GetValue(Stage);

    public float GetRewardAmount => config.RewardFunction.GetInt(CurrentLevel);

    public IReadOnlyList<CurrencyData> Reward => [new CurrencyData(CurrencyType.Gems, GetRewardAmount, ItemSource.Dungeons)];

    public bool CanMoveNext() => CurrentLevel < dungeon.Level;

    public bool CanMovePrevious() => CurrentLevel > 1;

    /// <summary>
    /// At the highest open level nothing moves and no event is raised.
    /// </summary>
    public void MoveToNextLevel()
    {
        if (CanMoveNext())
        {
            CurrentLevel++;
            LevelChanged?.Invoke();
        }
    }

    public void MoveToPreviousLevel()
    {
        if (CanMovePrevious())
        {
            CurrentLevel--;
            LevelChanged?.Invoke();
        }
    }

    /// <summary>
    /// Counts depend on the sublevel alone, so they repeat in every stage: levels 3 and 13 both ask
    /// the functions for 3. Negative results become 0, and a unit type other than the three throws.
    /// </summary>
    public short GetWarriorsCount(UnitType unitType)
    {
        Trace($"GetWarriorsCount called with SubLevel = {SubLevel}, UnitType = {unitType}");
        var light = config.LightWarriorCountFunction.GetShort(SubLevel);
        var medium = config.MediumWarriorCountFunction.GetShort(SubLevel);
        var heavy = config.HeavyWarriorCountFunction.GetShort(SubLevel);
        Trace($"[Raw] Light = {light}, Medium = {medium}, Heavy = {heavy}");
        (light, medium, heavy) = (short.Max(light, 0), short.Max(medium, 0), short.Max(heavy, 0));
        Trace($"[Clamped] Light = {light}, Medium = {medium}, Heavy = {heavy}");

        var count = unitType switch
        {
            UnitType.Light => light,
            UnitType.Medium => medium,
            UnitType.Heavy => heavy,
            _ => throw new ArgumentOutOfRangeException(nameof(unitType), unitType, null),
        };
        Trace($"Result for {unitType} = {count}");
        return count;
    }

    /// <summary>
    /// The dungeon goes up first, so that the event carries the new maximum. CurrentLevel stays put
    /// and LevelChanged is not raised: moving on takes a call to MoveToNextLevel.
    /// </summary>
    public void LevelUp()
    {
        dungeon.LevelUp();
        LevelUpWithInfo?.Invoke(DungeonType, MaxAvailableLevel, MaxAvailableStage, MaxAvailableSubLevel);
    }

    public void SpendKey() => dungeon.SpendKey();

    public void SpendVideo() => dungeon.SpendVideo();

    public void AddKey(ItemSource source) => dungeon.AddKey(source);

    public void AddKeys(int amount, ItemSource source) => dungeon.AddKey(amount, source);

    /// <summary>
    /// Levels count from 1, hence the shift before dividing: level 10 gives 9 / 10 + 1 = 1, and
    /// level 11 gives 10 / 10 + 1 = 2.
    /// </summary>
    private static int StageOf(int level) => (level - 1) / LEVEL_PER_STAGE + 1;

    /// <summary>
    /// Runs from 1 to 10 within a stage: level 10 gives 9 % 10 + 1 = 10, and level 11 starts again
    /// at 1.
    /// </summary>
    private static int SubLevelOf(int level) => (level - 1) % LEVEL_PER_STAGE + 1;

    private void Trace(string line) => logger.Log(line, DebugStatus.Warning);
}
