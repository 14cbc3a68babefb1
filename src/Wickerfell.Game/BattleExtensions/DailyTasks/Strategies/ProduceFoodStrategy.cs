/*
 * Adds each amount of food that the generator reports to the task's progress, through the base
 * class's Count.
 */
namespace Wickerfell.Game.BattleExtensions.DailyTasks.Strategies;

/// <summary>Counts the food produced in battles.</summary>
public sealed class ProduceFoodStrategy(DailyTaskModel model, DailyTaskContext context) : DailyTaskStrategy(model, context)
{
    protected override void Subscribe()
    {
        var kitchen = Context.FoodGenerator;
        // The lambda widens int to float; Count itself cannot be used as a handler that takes an
        // int.
        Subscriptions.Add<int>(h => kitchen.FoodProduced += h, h => kitchen.FoodProduced -= h, amount => Count(amount));
    }
}
