/*
 * Forwards each step of the daily task cycle to the saved state and requests a save after it. The
 * rules of the cycle, such as when a task counts as complete or when a new one is due, are not
 * checked here, so the caller settles them first.
 */
namespace Wickerfell.Game.State.Handlers;

public interface IDailyTaskStateHandler
{
    void AddCompleteDailyTask();
    void ChangeTaskIdx(int configId);
    void AddProgress(float delta);
    void ClearCompleted();
    void ChangeLastTimeGenerated(DateTime utcNow);
    void ChangeScheduledPushTime(DateTime fireTime);
}

/// <summary>Records the current daily task and its progress.</summary>
public sealed class DailyTaskStateHandler(IUserContainer userContainer) : StateHandler(userContainer), IDailyTaskStateHandler
{
    /// <summary>
    /// Completes the task in the daily state and also counts it in TasksState; sharing one Save
    /// means that no write is requested between the two.
    /// </summary>
    public void AddCompleteDailyTask() => Save(state =>
    {
        state.DailyTasksState.CompleteTask();
        state.TasksState.AddCompletedTask();
    });

    public void ChangeTaskIdx(int configId) => Save(state => state.DailyTasksState.ChangeCurrentTaskIdx(configId));

    public void AddProgress(float delta) => Save(state => state.DailyTasksState.AddProgress(delta));

    public void ClearCompleted() => Save(state => state.DailyTasksState.ClearCompleted());

    public void ChangeLastTimeGenerated(DateTime utcNow) => Save(state => state.DailyTasksState.ChangeLastTimeGenerated(utcNow));

    public void ChangeScheduledPushTime(DateTime fireTime) => Save(state => state.DailyTasksState.ChangePushTime(fireTime));
}
