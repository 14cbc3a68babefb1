/*
 * Counts deaths reported by the enemy spawner, filtered by an optional weight. The base class
 * handles target, progress and restarts; the sealed classes below only fix the weight.
 */
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Battle.Units;
using Wickerfell.Game.Config.Campaign;

namespace Wickerfell.Game.BattleExtensions.DailyTasks.Strategies;

/// <summary>Counts fallen enemies: those of one weight, or all.</summary>
public class DefeatEnemyStrategy(DailyTaskModel model, DailyTaskContext context, UnitType? weight = null)
    : DailyTaskStrategy(model, context)
{
    /// <summary>
    /// The enemy's name depends on the timeline and the current battle. Without a weight there is
    /// no single warrior to name.
    /// </summary>
    protected override WarriorConfig? Subject => weight is { } type
        ? Context.Config.TimelineConfigRepository
            .GetBattleRelatedWarrior(Position.TimelineId, Context.BattleNavigator.CurrentBattleIdx, type)
        : null;

    protected override void Subscribe()
    {
        var (side, battles) = (Context.BattleField.EnemyUnitSpawner, Context.BattleNavigator);
        Subscriptions.Add<UnitBase>(h => side.UnitDead += h, h => side.UnitDead -= h, OnUnitDead);
        // Another battle brings other enemies, so the name is refreshed, but progress and target
        // stay as they are.
        Subscriptions.Add(h => battles.BattleChanged += h, h => battles.BattleChanged -= h, NameSubject);
    }

    private void OnUnitDead(UnitBase unit)
    {
        // With no weight every death counts; with Heavy, a fallen Light enemy adds nothing.
        if (weight is null || unit.Type == weight)
        {
            Count(1);
        }
    }
}

public sealed class DefeatLightEnemyStrategy(DailyTaskModel model, DailyTaskContext context)
    : DefeatEnemyStrategy(model, context, UnitType.Light);

public sealed class DefeatMediumEnemyStrategy(DailyTaskModel model, DailyTaskContext context)
    : DefeatEnemyStrategy(model, context, UnitType.Medium);

public sealed class DefeatHeavyEnemyStrategy(DailyTaskModel model, DailyTaskContext context)
    : DefeatEnemyStrategy(model, context, UnitType.Heavy);
