using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.Config.Campaign;
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Config.Skills;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.Collection.Skills;

namespace Wickerfell.Game.Config.Providers.Warriors;

/// <summary>What a warrior's numbers are made from, in either game mode.</summary>
public sealed record UnitDataSources(
    IConfigRepository Config,
    IWeaponDataProvider Weapons,
    BoostContainer Boosts,
    WarriorIconContainer Icons,
    IUserContainer User,
    ISkillService Skills);

/// <summary>Builds the player's side, which both game modes share; a mode says where it plays and who the enemy is.</summary>
public abstract class UnitDataProviderBase(UnitDataSources sources) : IUnitDataProvider
{
    protected UnitDataSources Sources => sources;
    protected ITimelineConfigRepository TimelineConfig => sources.Config.TimelineConfigRepository;
    protected Race OwnRace => sources.User.State.RaceState.CurrentRace;
    protected abstract int TimelineId { get; }
    protected abstract int AgeIdx { get; }
    private float HealthBoost => sources.Boosts.GetTotal(BoostType.AllUnitHealth);

    public IUnitData GetDecoratedUnitData(Faction faction, UnitType type) => (faction, type) switch
    {
        (_, UnitType.Hugs) => GetDecoratedHugsUnitData(),
        (Faction.Player, _) => GetPlayerUnitDataFor(type),
        (Faction.Enemy, _) => GetEnemyUnitDataFor(type),
        _ => throw new ArgumentOutOfRangeException(nameof(faction), faction, null),
    };

    public IEnumerable<IUnitData> GetAllPlayerUnits() =>
        TimelineConfig.GetRelatedAgeWarriors(TimelineId, AgeIdx).Select(warrior => GetPlayerUnitDataFor(warrior.Type));

    protected abstract IUnitData GetEnemyUnitDataFor(UnitType type);

    /// <summary>The numbers that a warrior needs to fight.</summary>
    protected UnitData Fighter(WarriorConfig warrior, Faction faction, UnitType type, Race race)
    {
        var weapon = sources.Weapons.GetWeaponData(warrior.WeaponId, faction)
            ?? throw new KeyNotFoundException($"The weapon of warrior {warrior.Id} is missing from the game data.");
        return new()
        {
            Type = type,
            Race = race,
            PrefabKey = warrior.GetPrefabKeyFor(race),
            Health = warrior.GetHealthForFaction(faction),
            Speed = warrior.Speed,
            AttackPerSecond = warrior.AttackPerSecond,
            AttackDistance = warrior.AttackDistance,
            WeaponData = weapon,
            Layer = warrior.GetUnitLayer(faction, weapon.WeaponType),
            AggroLayer = warrior.GetAggroLayer(faction),
            AttackLayer = warrior.GetAttackLayer(faction),
            RVOLayer = warrior.GetRVOLayer(faction, weapon.WeaponType),
        };
    }

    /// <summary>A fighter that also appears on buttons and screens.</summary>
    protected virtual UnitData Recruit(WarriorConfig warrior, Faction faction, UnitType type, Race race) =>
        Fighter(warrior, faction, type, race) with
        {
            Name = warrior.Name,
            Icon = sources.Icons.Find(warrior.GetIconReferenceFor(race)),
            FoodPrice = warrior.FoodPrice,
            CoinsPerKill = warrior.CoinsPerKill,
        };

    protected WarriorConfig EnemyWarrior(int battleIdx, UnitType type) =>
        TimelineConfig.GetBattleRelatedWarrior(TimelineId, battleIdx, type) ?? throw Missing(type);

    private WarriorConfig PlayerWarrior(UnitType type) =>
        TimelineConfig.GetAgeRelatedWarrior(TimelineId, AgeIdx, type) ?? throw Missing(type);

    private HealthBoostDecorator GetPlayerUnitDataFor(UnitType type) =>
        new(Recruit(PlayerWarrior(type), Faction.Player, type, OwnRace), HealthBoost);

    private HealthBoostDecorator GetDecoratedHugsUnitData()
    {
        if (sources.Skills.GetSkillModel(SkillType.Hugs) is not { } skill || skill.GetSpecificConfig<HugsSkillConfig>() is not { } hugs)
        {
            throw new InvalidOperationException("The player does not own the Hugs skill.");
        }

        var warrior = PlayerWarrior(UnitType.Light);
        var pet = Fighter(warrior, Faction.Player, UnitType.Hugs, OwnRace) with
        {
            PrefabKey = hugs.HugsPrefabKey,
            Speed = hugs.HugsUnitSpeed,
            AttackPerSecond = hugs.AttackPerSecond,
            AttackDistance = warrior.DefaultAttackDistance,
            Layer = hugs.GetUnitLayer(),
            AggroLayer = hugs.GetAggroLayer(),
            AttackLayer = hugs.GetAttackLayer(),
            RVOLayer = hugs.GetRVOLayer(),
        };
        return new(pet, HealthBoost * skill.GetSkillValue);
    }

    private KeyNotFoundException Missing(UnitType type) => new($"A {type} warrior of timeline {TimelineId} is missing from the game data.");
}
