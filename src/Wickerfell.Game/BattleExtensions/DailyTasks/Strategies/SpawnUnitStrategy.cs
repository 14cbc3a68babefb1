using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Battle.Units;
using Wickerfell.Game.Config.Campaign;

namespace Wickerfell.Game.BattleExtensions.DailyTasks.Strategies;

/// <summary>Counts the player's warriors: those of one weight, or all.</summary>
public sealed class SpawnUnitStrategy(DailyTaskModel model, DailyTaskContext context, UnitType? weight = null)
    : DailyTaskStrategy(model, context)
{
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
        if (weight is null || unit.Type == weight)
        {
            Count(1);
        }
    }
}
