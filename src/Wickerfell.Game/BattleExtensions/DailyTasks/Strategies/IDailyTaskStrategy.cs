namespace Wickerfell.Game.BattleExtensions.DailyTasks.Strategies;

/// <summary>Runs one daily task from its start until it is claimed or the scene ends.</summary>
public interface IDailyTaskStrategy : IDisposable
{
    /// <summary>The player has claimed the task.</summary>
    event Action? Completed;

    /// <summary>Fixes the target and starts counting.</summary>
    void Initialize();

    /// <summary>Shows the widget.</summary>
    void Execute();
}
