/*
 * Answers which ages, battles and warriors belong to a timeline. GetTimeline generates a timeline
 * from the age configs on first request and keeps it; the other timeline methods take ids from it
 * and look them up in the current game config. A missing entry is handled in two ways:
 * GetAgeConfigs, GetBattleConfigs and GetRelatedAge index the dictionaries and throw, while
 * lookups that go through Find log an error and give null or skip the entry.
 */
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Config.Campaign;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;

namespace Wickerfell.Game.Config.Repositories;

/// <inheritdoc/>
public sealed class TimelineConfigRepository(IUserContainer user, IMyLogger logger) : ITimelineConfigRepository
{
    /// <summary>
    /// Filled only by GetTimeline and not cleared here, so a timeline stays as first generated for
    /// the life of the repository.
    /// </summary>
    private readonly Dictionary<int, TimelineConfig> _cache = [];

    public int LastBattleIndex => TimelineGenerator.MAX_LEVEL_COUNT - 1;
    public int LastAgeIdx => TimelineGenerator.MAX_LEVEL_COUNT - 1;
    private GameConfig Config => user.GameConfig;

    public TimelineConfig GetTimeline(int timelineId) => _cache.TryGetValue(timelineId, out var timeline)
        ? timeline
        : _cache[timelineId] = TimelineGenerator.GenerateTimeline(timelineId, Config.AgeConfigs.Values);

    public int AgesCount(int timelineId) => GetTimeline(timelineId).AgeIds.Count;

    /// <summary>
    /// A count, so one more than the highest battleIdx that GetRelatedBattle accepts.
    /// </summary>
    public int LastBattle(int timelineId) => GetTimeline(timelineId).BattleIds.Count;

    public IReadOnlyList<AgeConfig> GetAgeConfigs(int timelineId) =>
        [.. GetTimeline(timelineId).AgeIds.Select(id => Config.AgeConfigs[id])];

    public IReadOnlyList<BattleConfig> GetBattleConfigs(int timelineId) =>
        [.. GetTimeline(timelineId).BattleIds.Select(id => Config.BattleConfigs[id])];

    public AgeConfig GetRelatedAge(int timelineId, int ageIdx)
    {
        var ageIds = GetTimeline(timelineId).AgeIds;
        // A bad index is logged twice and falls back to the first age; with no ages at all, the
        // indexer below still throws.
        if (!IsValidIndex(ageIds, ageIdx, "Age", timelineId))
        {
            logger.LogWarning($"Timeline [{timelineId}] does not have any related ages.");
            ageIdx = 0;
        }

        return Config.AgeConfigs[ageIds[ageIdx]];
    }

    /// <summary>
    /// Unlike an age, a battle has no fallback: a bad index throws, and null comes back only when
    /// the battle's id has no config.
    /// </summary>
    public BattleConfig? GetRelatedBattle(int timelineId, int battleIdx)
    {
        var battleIds = GetTimeline(timelineId).BattleIds;
        if (!IsValidIndex(battleIds, battleIdx, "Battle", timelineId))
        {
            logger.LogError($"Timeline [{timelineId}] does not have any related battle.");
            throw new ArgumentOutOfRangeException(nameof(battleIdx));
        }

        return GetConfigById(Config.BattleConfigs, battleIds[battleIdx], "Battle");
    }

    public WeaponConfig? ForWeapon(int weaponId) => GetConfigById(Config.WeaponConfigs, weaponId, "Weapon");

    /// <summary>
    /// The number behind the unit type is the position in WarriorsId, so the order of the config's
    /// ids must match the enum.
    /// </summary>
    public WarriorConfig? GetAgeRelatedWarrior(int timelineId, int ageIdx, UnitType type) =>
        ForWarrior(GetRelatedAge(timelineId, ageIdx).WarriorsId[(int)type]);

    public WarriorConfig? GetBattleRelatedWarrior(int timelineId, int battleIdx, UnitType type) =>
        GetRelatedBattle(timelineId, battleIdx) is { } battle ? ForWarrior(battle.WarriorsId[(int)type]) : null;

    public IEnumerable<WarriorConfig> GetRelatedAgeWarriors(int timelineId, int ageIdx) =>
        GetWarriorsByIds(GetRelatedAge(timelineId, ageIdx).WarriorsId);

    /// <summary>
    /// The battle index is checked at the call, but the warriors are looked up, and misses logged,
    /// on each enumeration.
    /// </summary>
    public IEnumerable<WarriorConfig> GetRelatedBattleWarriors(int timelineId, int battleIdx) =>
        GetWarriorsByIds(GetRelatedBattle(timelineId, battleIdx)?.WarriorsId ?? []);

    public IEnumerable<WarriorConfig> GetAllAgeWarriors(int timelineId) =>
        GetAgeConfigs(timelineId).SelectMany(age => WarriorsOf(age.WarriorsId, $"Age ID: {age.Id}"));

    /// <summary>
    /// A battle without a config is logged and skipped here, where GetBattleConfigs would throw.
    /// </summary>
    public IEnumerable<WarriorConfig> GetAllBattleWarriors(int timelineId) => GetTimeline(timelineId).BattleIds
        .Select(id => Find(Config.BattleConfigs, id, $"BattleConfig not found for Battle ID: {id} in Timeline ID: {timelineId}"))
        .OfType<BattleConfig>()
        .SelectMany(battle => WarriorsOf(battle.WarriorsId, $"Battle ID: {battle.Id}"));

    public int GetRealTimelineID(int timelineId, int age)
    {
        var ageId = GetTimeline(timelineId).AgeIds[age];
        // Integer division drops the remainder: with a divisor of 6, age ids 12 to 17 all give 2.
        var realId = ageId / TimelineGenerator.MAX_LEVEL_COUNT;
        logger.Log($"Get TimeLine want {timelineId}_{age} - What Get {ageId}/6 = {realId}");
        return realId;
    }

    private WarriorConfig? ForWarrior(int id) => GetConfigById(Config.WarriorConfigs, id, "Warrior");

    private IEnumerable<WarriorConfig> GetWarriorsByIds(IEnumerable<int> ids) => ids.Select(ForWarrior).OfType<WarriorConfig>();

    private IEnumerable<WarriorConfig> WarriorsOf(IEnumerable<int> ids, string owner) =>
        ids.Select(id => Find(Config.WarriorConfigs, id, $"WarriorConfig not found for ID: {id} in {owner}"))
            .OfType<WarriorConfig>();

    /// <summary>
    /// The first lookup returns a hit without building the message text; only a miss goes on to
    /// Find, which logs it.
    /// </summary>
    private T? GetConfigById<T>(IReadOnlyDictionary<int, T> configs, int id, string entityName)
        where T : class => configs.GetValueOrDefault(id) ?? Find(configs, id, $"{entityName} does not have id {id}.");

    private T? Find<T>(IReadOnlyDictionary<int, T> configs, int id, string errorWhenMissing)
        where T : class
    {
        if (!configs.TryGetValue(id, out var config))
        {
            logger.LogError(errorWhenMissing);
        }

        return config;
    }

    private bool IsValidIndex(IReadOnlyList<int> ids, int index, string entityName, int timelineId)
    {
        var isValid = index >= 0 && index < ids.Count;
        if (!isValid)
        {
            logger.LogError($"Timeline [{timelineId}] does not have {entityName} at index {index}.");
        }

        return isValid;
    }
}
