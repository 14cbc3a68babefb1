/*
 * Works out the prefab, layer, health and coins of one side's base. Plain numbers are put together
 * with the builder and then wrapped in decorators that take the boost or difficulty value. The
 * navigators, upgrades and boosts are read during each GetBaseData call, so callers should ask
 * again after one of them has changed. The battle provider serves both sides, the dungeon provider
 * the player's alone.
 */
using Wickerfell.Game.Battle.Dungeons;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.Config.Economy;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Navigation;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.Config.Providers;

/// <summary>Gives a base's numbers as they are right now, with upgrades, boosts and difficulty applied.</summary>
public interface IBaseDataProvider
{
    IBaseData GetBaseData(Faction faction);
}

public sealed class BattleBaseDataProvider(
    BoostContainer boosts,
    IBattleNavigator battleNavigator,
    IMyLogger logger,
    IAgeNavigator ageNavigator,
    IConfigRepository config,
    ITimelineNavigator timelineNavigator,
    UpgradeItemContainer upgrades) : IBaseDataProvider
{
    private ITimelineConfigRepository TimelineConfig => config.TimelineConfigRepository;

    public IBaseData GetBaseData(Faction faction) => faction switch
    {
        Faction.Player => PlayerBase(),
        Faction.Enemy => EnemyBase(),
        _ => throw new ArgumentOutOfRangeException(nameof(faction)),
    };

    private BaseHealthBoostDecorator PlayerBase()
    {
        var age = TimelineConfig.GetRelatedAge(timelineNavigator.CurrentTimelineId, ageNavigator.CurrentIdx);
        logger.Log($"GET PLAYER BASE {age.BasePrefab.AssetGUID}", DebugStatus.Warning);
        // The age supplies only the prefab. Health comes from the player's BaseHealth upgrade, and
        // no coins are set for this base.
        var data = new BaseData.BaseDataBuilder()
            .WithAssetReference(age.BasePrefab)
            .WithLayer(Constants.Layer.PLAYER_BASE)
            .WithHealth(upgrades.GetItem(UpgradeItemType.BaseHealth).Value)
            .Build();
        return new(data, boosts.GetTotal(BoostType.BaseHealth));
    }

    private BaseHealthBoostDecorator EnemyBase()
    {
        // CurrentBattleIdx counts within the current timeline, so it must name one of that
        // timeline's battles.
        var battle = TimelineConfig.GetBattleConfigs(timelineNavigator.CurrentTimelineId)[battleNavigator.CurrentBattleIdx];
        logger.Log($"GET ENEMY BASE {battle.BasePrefab.AssetGUID}", DebugStatus.Warning);
        var data = new BaseData.BaseDataBuilder()
            .WithAssetReference(battle.BasePrefab)
            .WithLayer(Constants.Layer.ENEMY_BASE)
            .WithHealth(battle.EnemyBaseHealth)
            .WithCoins(battle.CoinsPerBase)
            .Build();
        // The coins boost is wrapped around the plain data first. The outer health decorator then
        // gets the timeline's difficulty value where the player's base passes its BaseHealth
        // boost, so that boost does not touch the enemy.
        return new(
            new BaseLootBoostDecorator(data, boosts.GetTotal(BoostType.CoinsGained)),
            config.DifficultyConfigRepository.GetDifficultyValue(timelineNavigator.CurrentTimelineNumber));
    }
}

/// <summary>The dungeon has no enemy base, and the player's falls to the first rat that reaches it.</summary>
public sealed class VedoDuzuBaseDataProvider(BoostContainer boosts, IDungeonModel dungeon, IConfigRepository config)
    : IBaseDataProvider
{
    public IBaseData GetBaseData(Faction faction)
    {
        // Asking for the enemy's base throws, so code shared with normal battles must not request
        // it in this mode.
        ArgumentOutOfRangeException.ThrowIfNotEqual(faction, Faction.Player);
        // The prefab is that of age index 0 in the dungeon's own timeline, whatever age the player
        // has reached. The BaseHealth upgrade is not used either, as health starts from 1.
        var data = new BaseData.BaseDataBuilder()
            .WithAssetReference(config.TimelineConfigRepository.GetRelatedAge(dungeon.TimelineId, 0).BasePrefab)
            .WithLayer(Constants.Layer.PLAYER_BASE)
            .WithHealth(1)
            .Build();
        return new BaseHealthBoostDecorator(data, boosts.GetTotal(BoostType.BaseHealth));
    }
}
