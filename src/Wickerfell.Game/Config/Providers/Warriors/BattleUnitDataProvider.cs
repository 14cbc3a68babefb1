/*
 * Supplies warrior numbers for the normal battle mode. The base class builds the player's side
 * from the timeline and age that the navigators report at each call, while the enemy comes from
 * the battle chosen at that moment. Both sides pass through the Recruit override, which logs the
 * icon lookup and adds a coin price.
 */
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.Config.Campaign;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Mapping;
using Wickerfell.Game.Shell.Navigation;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.Framework.Currencies;

namespace Wickerfell.Game.Config.Providers.Warriors;

/// <summary>The warriors of a normal battle: the player's age against the chosen battle.</summary>
public sealed class BattleUnitDataProvider(
    UnitDataSources sources,
    ITimelineNavigator timelineNavigator,
    IAgeNavigator ageNavigator,
    IBattleNavigator battleNavigator,
    IMyLogger logger) : UnitDataProviderBase(sources)
{
    protected override int TimelineId => timelineNavigator.CurrentTimelineId;
    protected override int AgeIdx => ageNavigator.CurrentIdx;

    public override IUnitData GetEnemyUnitDataFor(UnitType type)
    {
        var enemy = Recruit(EnemyWarrior(battleNavigator.CurrentBattleIdx, type), Faction.Enemy, type, OwnRace.OppositeRace());
        // Loot is wrapped first and health goes around it. The health factor is the timeline's
        // difficulty, which is 1 for timeline numbers 1 and 2.
        return new HealthBoostDecorator(
            new UnitLootBoostDecorator(enemy.Build(), Sources.Boosts.GetTotal(BoostType.CoinsGained)),
            Sources.Config.DifficultyConfigRepository.GetDifficultyValue(timelineNavigator.CurrentTimelineNumber));
    }

    protected override UnitData.UnitDataBuilder Recruit(WarriorConfig warrior, Faction faction, UnitType type, Race race)
    {
        var icon = warrior.GetIconReferenceFor(race);
        logger.Log(
            $"GET {faction.Pick("PLAYER", "ENEMY")} UNIT ICON ATLAS {icon.Atlas.AssetGUID}, " +
            $"NAME {icon.IconName} IS NULL {Sources.Icons.Find(icon) is null}",
            DebugStatus.Warning);
        // Hugs pets are built by Fighter and never reach this override, so they get no coin price
        // here.
        return base.Recruit(warrior, faction, type, race).WithPrice([new(CurrencyType.Coins, warrior.Price, ItemSource.None)]);
    }
}
