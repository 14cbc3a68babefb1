/*
 * Turns warrior records into the numbers used in battle. GetDecoratedUnitData picks a strategy by
 * unit type, and the strategy calls back into this class for a player warrior, an enemy warrior or
 * a Hugs pet. A recipe finds the warrior record, fills a builder through Fighter or Recruit and
 * wraps the result in a health decorator. Nothing is cached here, so a call works with the race,
 * position and boosts of that moment.
 */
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
    /// <summary>
    /// Enemy lookups use this timeline too, with a battle index in place of AgeIdx.
    /// </summary>
    protected abstract int TimelineId { get; }
    protected abstract int AgeIdx { get; }
    private float HealthBoost => sources.Boosts.GetTotal(BoostType.AllUnitHealth);

    public IUnitData GetDecoratedUnitData(Faction faction, UnitType type) => StrategyFor(type).CreateUnitData(faction, type);

    /// <summary>
    /// Select defers the building: each enumeration makes the units anew with the boosts of that
    /// moment, and a missing weapon throws there rather than at this call.
    /// </summary>
    public IEnumerable<IUnitData> GetAllPlayerUnits() =>
        TimelineConfig.GetRelatedAgeWarriors(TimelineId, AgeIdx).Select(warrior => GetPlayerUnitDataFor(warrior.Type));

    public abstract IUnitData GetEnemyUnitDataFor(UnitType type);

    /// <summary>The numbers that a warrior needs to fight.</summary>
    protected UnitData.UnitDataBuilder Fighter(WarriorConfig warrior, Faction faction, UnitType type, Race race)
    {
        // The faction decides which damage factor the weapon already carries. The provider answers
        // null for an unknown weapon, which becomes an exception here because a fighter cannot be
        // built without one.
        var weapon = sources.Weapons.GetWeaponData(warrior.WeaponId, faction)
            ?? throw new KeyNotFoundException($"The weapon of warrior {warrior.Id} is missing from the game data.");
        return new UnitData.UnitDataBuilder()
            .WithType(type)
            .WithRace(race)
            .WithPrefabKey(warrior.GetPrefabKeyFor(race))
            .WithHealth(warrior.GetHealthForFaction(faction))
            .WithSpeed(warrior.Speed)
            .WithAttackPerSecond(warrior.AttackPerSecond)
            .WithAttackDistance(warrior.AttackDistance)
            .WithWeapon(weapon)
            .WithLayer(warrior.GetUnitLayer(faction, weapon.WeaponType))
            .WithAggroLayer(warrior.GetAggroLayer(faction))
            .WithAttackLayer(warrior.GetAttackLayer(faction))
            .WithRVOLayer(warrior.GetRVOLayer(faction, weapon.WeaponType));
    }

    /// <summary>A fighter that also appears on buttons and screens.</summary>
    protected virtual UnitData.UnitDataBuilder Recruit(WarriorConfig warrior, Faction faction, UnitType type, Race race) =>
        Fighter(warrior, faction, type, race)
            .WithNane(warrior.Name)
            .WithIcon(sources.Icons.Find(warrior.GetIconReferenceFor(race)))
            .WithFoodPrice(warrior.FoodPrice)
            .WithCoinsPerKill(warrior.CoinsPerKill);

    /// <summary>
    /// The meaning of the index is up to the mode: a normal battle passes the chosen battle, while
    /// the dungeon passes the unit type's number and always asks for a light warrior.
    /// </summary>
    protected WarriorConfig EnemyWarrior(int battleIdx, UnitType type) =>
        TimelineConfig.GetBattleRelatedWarrior(TimelineId, battleIdx, type) ?? throw Missing(type);

    private WarriorConfig PlayerWarrior(UnitType type) =>
        TimelineConfig.GetAgeRelatedWarrior(TimelineId, AgeIdx, type) ?? throw Missing(type);

    /// <summary>
    /// Recruit is virtual, so whatever a mode adds, such as the coin price, is in the data before
    /// the health boost wraps it.
    /// </summary>
    public HealthBoostDecorator GetPlayerUnitDataFor(UnitType type) =>
        new(Recruit(PlayerWarrior(type), Faction.Player, type, OwnRace).Build(), HealthBoost);

    public HealthBoostDecorator GetDecoratedHugsUnitData()
    {
        // Both the skill model and its Hugs settings are needed below, so either one missing ends
        // in the exception.
        if (sources.Skills.GetSkillModel(SkillType.Hugs) is not { } skill
            || skill.GetSpecificConfig<HugsSkillConfig>() is not { } hugs)
        {
            throw new InvalidOperationException("The player does not own the Hugs skill.");
        }

        // The pet starts as the light warrior of the current age and keeps its health and weapon.
        // The calls after Fighter then set the prefab, speed, attack and layers again for the pet.
        var warrior = PlayerWarrior(UnitType.Light);
        var pet = Fighter(warrior, Faction.Player, UnitType.Hugs, OwnRace)
            .WithPrefabKey(hugs.HugsPrefabKey)
            .WithSpeed(hugs.HugsUnitSpeed)
            .WithAttackPerSecond(hugs.AttackPerSecond)
            .WithAttackDistance(warrior.DefaultAttackDistance)
            .WithLayer(hugs.GetUnitLayer())
            .WithAggroLayer(hugs.GetAggroLayer())
            .WithAttackLayer(hugs.GetAttackLayer())
            .WithRVOLayer(hugs.GetRVOLayer())
            .Build();
        // The factors multiply: a health boost of 1.5 and a skill value of 2 give the pet a factor
        // of 3.
        return new(pet, HealthBoost * skill.GetSkillValue);
    }

    private IUnitCreationStrategy StrategyFor(UnitType type) =>
        type == UnitType.Hugs ? new HugsUnitCreationStrategy(this) : new StandardUnitCreationStrategy(this);

    private KeyNotFoundException Missing(UnitType type) =>
        new($"A {type} warrior of timeline {TimelineId} is missing from the game data.");
}
