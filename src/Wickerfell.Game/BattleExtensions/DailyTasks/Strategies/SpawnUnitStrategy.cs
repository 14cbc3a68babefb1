/*
 * Counts the units that the player's spawner reports, filtered by an optional weight. The base
 * class handles target, progress and restarts; the sealed classes below only fix the weight.
 */
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Battle.Units;
using Wickerfell.Game.Config.Campaign;

namespace Wickerfell.Game.BattleExtensions.DailyTasks.Strategies;

/// <summary>Counts the player's warriors: those of one weight, or all.</summary>
public class SpawnUnitStrategy(DailyTaskModel model, DailyTaskContext context, UnitType? weight = null)
    : DailyTaskStrategy(model, context)
{
    /// <summary>
    /// The name depends on timeline and age alone. The base class restarts an unfinished task when
    /// either changes and names it anew, so no further subscription is needed here.
    /// </summary>
    protected override WarriorConfig? Subject => weight is { } type
        ? Context.Config.TimelineConfigRepository.GetAgeRelatedWarrior(Position.TimelineId, Position.AgeId, type)
        : null;

    protected override void Subscribe()
    {
        var side = Context.BattleField.PlayerUnitSpawner;
        Subscriptions.Add<UnitBase>(h => side.UnitSpawned += h, h => side.UnitSpawned -= h, OnUnitSpawned);
    }

    private void OnUnitSpawned(UnitBase unit)
    {
        // With no weight every spawned unit counts; with Medium, only units of that type do.
        if (weight is null || unit.Type == weight)
        {
            Count(1);
        }
    }
}

public sealed class SpawnLightUnitStrategy(DailyTaskModel model, DailyTaskContext context)
    : SpawnUnitStrategy(model, context, UnitType.Light);

public sealed class SpawnMediumUnitStrategy(DailyTaskModel model, DailyTaskContext context)
    : SpawnUnitStrategy(model, context, UnitType.Medium);

public sealed class SpawnHeavyUnitStrategy(DailyTaskModel model, DailyTaskContext context)
    : SpawnUnitStrategy(model, context, UnitType.Heavy);
