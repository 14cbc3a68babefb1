/*
 * Turns the configured tasks and the saved record into a DailyTaskModel. A new draw picks among
 * the tasks not yet completed, weighted by drop chance, and writes its pick to the record; the
 * pending path looks the saved id up again and leaves the record alone. Both hand the model that
 * same record as its progress state.
 */
using Wickerfell.Game.Config.Economy;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Monetization.Economy;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.BattleExtensions.DailyTasks;

/// <summary>Draws a new daily task, or rebuilds the pending one from the save.</summary>
public sealed class DailyTaskGenerator(IConfigRepository config, IUserContainer user, IRandomService random)
{
    private IDailyTaskConfigRepository Tasks => config.DailyTaskConfigRepository;
    private DailyTasksState Record => user.State.DailyTasksState;

    /// <exception cref="InvalidOperationException">Every task that can be drawn is already done.</exception>
    public DailyTaskModel GenerateNewRandomTask()
    {
        // The draw comes first because it throws when nothing is eligible, and the record must
        // then stay as it was.
        var task = SelectRandomConfig();
        Record.ProgressOnTask = 0;
        Record.LastTimeGenerated = Time.DeviceUtcNow;
        Record.CurrentTaskIdx = task.Id;
        return CreateDailyTaskModel(task);
    }

    /// <exception cref="InvalidOperationException">The game data no longer holds the pending task.</exception>
    public DailyTaskModel? TryGetPendingDailyTask() => Record.CurrentTaskIdx < 0
        ? null
        : CreateDailyTaskModel(Tasks.GetDailyTaskConfigs().FirstOrDefault(task => task.Id == Record.CurrentTaskIdx)
            ?? throw new InvalidOperationException($"Config for ID={Record.CurrentTaskIdx} not found!"));

    private DailyTaskConfig SelectRandomConfig()
    {
        var eligible = Tasks.GetDailyTaskConfigs().Where(task => !Record.CompletedTasks.Contains(task.Id)).ToList();
        var total = eligible.Sum(task => task.DropChance);
        // Covers an empty list as well as tasks whose chances are all 0.
        if (total == 0)
        {
            throw new InvalidOperationException("No valid tasks available for selection.");
        }

        var roll = random.Next(0, total);
        // Each chance is taken off the roll until it falls below zero. With chances 5, 3 and 2, a
        // roll of 6 leaves 1, then -2, so the second task wins; it owns rolls 5 to 7.
        return eligible.Find(task => (roll -= task.DropChance) < 0)
            ?? throw new InvalidOperationException("Failed to select a daily task by drop chance.");
    }

    /// <summary>
    /// With two tasks completed and five allowed, the label reads "3/5".
    /// </summary>
    private DailyTaskModel CreateDailyTaskModel(DailyTaskConfig task) =>
        new(Record, task, $"{Record.CompletedTasks.Count + 1}/{Tasks.MaxDailyCountPerDay}");
}
