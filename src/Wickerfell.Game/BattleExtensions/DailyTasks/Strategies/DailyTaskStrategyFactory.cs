using Wickerfell.Engine.Injection;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Config.Economy;

namespace Wickerfell.Game.BattleExtensions.DailyTasks.Strategies;

/// <summary>Makes the strategy for a task's kind.</summary>
public sealed class DailyTaskStrategyFactory(Container scene)
{
    public IDailyTaskStrategy GetStrategy(DailyTaskModel model)
    {
        var context = scene.Instantiate<DailyTaskContext>();
        return model.Type switch
        {
            DailyTaskType.AdsWatch => new AdsWatchStrategy(model, context),
            DailyTaskType.SpawnUnit => new SpawnUnitStrategy(model, context),
            DailyTaskType.SpawnLightUnit => new SpawnUnitStrategy(model, context, UnitType.Light),
            DailyTaskType.SpawnMediumUnit => new SpawnUnitStrategy(model, context, UnitType.Medium),
            DailyTaskType.SpawnHeavyUnit => new SpawnUnitStrategy(model, context, UnitType.Heavy),
            DailyTaskType.DefeatEnemy => new DefeatEnemyStrategy(model, context),
            DailyTaskType.DefeatLightEnemy => new DefeatEnemyStrategy(model, context, UnitType.Light),
            DailyTaskType.DefeatMediumEnemy => new DefeatEnemyStrategy(model, context, UnitType.Medium),
            DailyTaskType.DefeatHeavyEnemy => new DefeatEnemyStrategy(model, context, UnitType.Heavy),
            DailyTaskType.EarnCoins => new EarnCoinsStrategy(model, context),
            DailyTaskType.ProduceFood => new ProduceFoodStrategy(model, context),
            _ => throw new ArgumentOutOfRangeException(nameof(model), $"Unsupported Type: {model.Type:D}"),
        };
    }
}
