using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Config.Campaign;

namespace Wickerfell.Game.Config.Repositories;

/// <summary>Turns a position (timeline id from 0; age or battle index 0 to 5) into records.</summary>
public interface ITimelineConfigRepository
{
    int LastBattleIndex { get; }
    int LastAgeIdx { get; }

    IEnumerable<WarriorConfig> GetRelatedAgeWarriors(int timelineId, int ageIdx);

    IEnumerable<WarriorConfig> GetRelatedBattleWarriors(int timelineId, int battleIdx);

    WeaponConfig? ForWeapon(int weaponId);

    IReadOnlyList<AgeConfig> GetAgeConfigs(int timelineId);

    /// <summary>An index outside the timeline gives its first age.</summary>
    AgeConfig GetRelatedAge(int timelineId, int ageIdx);

    BattleConfig? GetRelatedBattle(int timelineId, int battleIdx);

    WarriorConfig? GetAgeRelatedWarrior(int timelineId, int ageIdx, UnitType type);

    WarriorConfig? GetBattleRelatedWarrior(int timelineId, int battleIdx, UnitType type);

    IReadOnlyList<BattleConfig> GetBattleConfigs(int timelineId);

    int AgesCount(int timelineId);

    /// <summary>The last battle's number: one more than <see cref="LastBattleIndex"/>.</summary>
    int LastBattle(int timelineId);

    IEnumerable<WarriorConfig> GetAllBattleWarriors(int timelineId);

    IEnumerable<WarriorConfig> GetAllAgeWarriors(int timelineId);

    /// <summary>The designed timeline that the age at this position was taken from.</summary>
    int GetRealTimelineID(int timelineId, int age);
}
