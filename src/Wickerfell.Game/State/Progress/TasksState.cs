namespace Wickerfell.Game.State.Progress;

public interface ITasksStateReadonly
{
    event Action? Changed;

    int TotalCompletedTasks { get; }
}

/// <summary>How many daily tasks the player has ever completed.</summary>
public sealed class TasksState : ITasksStateReadonly
{
    public event Action? Changed;

    public int TotalCompletedTasks { get; set; }

    public void AddCompletedTask()
    {
        TotalCompletedTasks++;
        Changed?.Invoke();
    }
}
