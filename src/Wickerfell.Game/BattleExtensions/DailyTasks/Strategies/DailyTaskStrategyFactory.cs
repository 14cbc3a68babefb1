/*
 * Maps the task type from the game data to the strategy class that counts it, and gives each
 * strategy a context built by the scene's container. A new task type needs a case here.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.Config.Economy;

namespace Wickerfell.Game.BattleExtensions.DailyTasks.Strategies;

/// <summary>Makes the strategy for a task's kind.</summary>
public sealed class DailyTaskStrategyFactory(Container scene)
{
    public IDailyTaskStrategy GetStrategy(DailyTaskModel model)
    {
        // The context is built from the scene's container, so the strategy watches the spawners,
        // counters and navigators of that scene.
        var context = scene.Instantiate<DailyTaskContext>();
        // A type without a case throws the kind of exception that DailyTaskScheduler catches, so
        // such a task is logged and skipped. The D format prints the type's number, which works
        // even when it has no name.
        return model.Type switch
        {
            DailyTaskType.AdsWatch => new AdsWatchStrategy(model, context),
            DailyTaskType.SpawnUnit => new SpawnUnitStrategy(model, context),
            DailyTaskType.SpawnLightUnit => new SpawnLightUnitStrategy(model, context),
            DailyTaskType.SpawnMediumUnit => new SpawnMediumUnitStrategy(model, context),
            DailyTaskType.SpawnHeavyUnit => new SpawnHeavyUnitStrategy(model, context),
            DailyTaskType.DefeatEnemy => new DefeatEnemyStrategy(model, context),
            DailyTaskType.DefeatLightEnemy => new DefeatLightEnemyStrategy(model, context),
            DailyTaskType.DefeatMediumEnemy => new DefeatMediumEnemyStrategy(model, context),
            DailyTaskType.DefeatHeavyEnemy => new DefeatHeavyEnemyStrategy(model, context),
            DailyTaskType.EarnCoins => new EarnCoinsStrategy(model, context),
            DailyTaskType.ProduceFood => new ProduceFoodStrategy(model, context),
            _ => throw new ArgumentOutOfRangeException(nameof(model), $"Unsupported Type: {model.Type:D}"),
        };
    }
}
