/*
 * Holds the current daily task and the ids finished so far as plain settable values, with two
 * events to announce changes. Progress builds up through AddProgress until a caller decides to
 * call CompleteTask, as no target is checked here. The Change and Clear methods only store values
 * and raise nothing, so listeners hear of progress only through AddProgress, ResetProgress and
 * CompleteTask.
 */
namespace Wickerfell.Game.State.Progress;

public interface IDailyTasksStateReadonly
{
    event Action? TaskCompletedChanged;

    IReadOnlyList<int> CompletedTasks { get; }
    DateTime LastTimeGenerated { get; }
    DateTime ScheduledPushTime { get; }
    int CurrentTaskIdx { get; }
    float ProgressOnTask { get; }
}

/// <summary>The current task as its strategy sees it.</summary>
public interface IDailyTask
{
    event Action? ProgressChanged;

    float ProgressOnTask { get; }

    void AddProgress(float delta);
    void ResetProgress();
}

/// <summary>The current daily task and those completed in this period.</summary>
public sealed class DailyTasksState : IDailyTasksStateReadonly, IDailyTask
{
    public event Action? ProgressChanged;
    public event Action? TaskCompletedChanged;

    public float ProgressOnTask { get; set; }

    /// <summary>The configuration id of the current task, or -1.</summary>
    public int CurrentTaskIdx { get; set; }

    public List<int> CompletedTasks { get; set; } = [];
    public DateTime LastTimeGenerated { get; set; }
    public DateTime ScheduledPushTime { get; set; }

    IReadOnlyList<int> IDailyTasksStateReadonly.CompletedTasks => CompletedTasks;

    public void ChangeLastTimeGenerated(DateTime time) => LastTimeGenerated = time;

    public void ChangePushTime(DateTime time) => ScheduledPushTime = time;

    public void ChangeCurrentTaskIdx(int configId) => CurrentTaskIdx = configId;

    public void ClearCompleted() => CompletedTasks.Clear();

    public void ClearProgress() => ProgressOnTask = 0;

    public void AddProgress(float delta)
    {
        ProgressOnTask += delta;
        ProgressChanged?.Invoke();
    }

    public void ResetProgress()
    {
        ClearProgress();
        ProgressChanged?.Invoke();
    }

    public void CompleteTask()
    {
        // The id is stored before any event, so listeners find it in the list even if one of them
        // then picks another task. With task 4 at progress 10, ProgressChanged is raised with 4
        // listed and progress 0, and TaskCompletedChanged follows.
        CompletedTasks.Add(CurrentTaskIdx);
        ResetProgress();
        TaskCompletedChanged?.Invoke();
    }
}
