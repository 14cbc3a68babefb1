using Wickerfell.Game.LiveEvents.Models;
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.Shell.Clocks;
using Wickerfell.Game.State.Events;
using Wickerfell.Game.UI.ShopAndEvents.QuestTasks;

namespace Wickerfell.Game.LiveEvents.DailyQuest;

/// <summary>
/// A week of daily tasks. Finishing a day's main tasks opens its final reward and then the extra tasks; every task pays
/// weekly points, which unlock the weekly track.
/// </summary>
public sealed class DailyQuestEvent(GameEventSavegame save) : RewardingEvent(save, Required(save.DailyQuestSavegame))
{
    private const int SECONDS_IN_MINUTE = 60;

    private readonly DailyQuestSavegame _record = Required(save.DailyQuestSavegame);

    public event Action? LockedInfoChanged;

    public event Action? SubCycleChanged;

    /// <summary>Seconds left in the sub-cycle.</summary>
    public event Action<float>? DailyTimerTick;

    public event Action<float>? EventTimerTick;

    /// <summary>The rewards for finishing all main tasks; they take turns, one for each sub-cycle.</summary>
    public RewardItemModelList CycleTasksRewards { get; private set; } = new(0, []);

    public RewardItemModelWithObjectiveList WeeklyProgressRewards { get; private set; } = new(0, []);

    public IReadOnlyList<DailyQuestTaskModel> MainTasks { get; private set; } = [];

    /// <summary>Offered one at a time, round and round, once the main tasks are done.</summary>
    public IReadOnlyList<DailyQuestTaskModel> ExtraTasks { get; private set; } = [];

    public IEnumerable<DailyQuestTaskModel> AllTasks => MainTasks.Concat(ExtraTasks);

    /// <summary>The rewards that are claimed on their own rather than through a task.</summary>
    public IEnumerable<RewardItemModel> MilestoneRewards => CycleTasksRewards.RewardItems.Concat(WeeklyRewards);

    public string LockedInfo => Info;

    public DateTime StartTime => Save.StartDateUtc;

    public DateTime EndTime => Save.EndDateUtc;

    /// <summary>The start of the sub-cycle that the saved progress belongs to.</summary>
    public DateTime LastGeneratedTime => _record.LastGeneratedTime;

    public QuestCalendar Calendar => new(StartTime, _record.RecoveryTimeMinutes);

    public float SubCycleDurationMinutes => Calendar.Minutes;

    public float CycleDurationSeconds => SubCycleDurationMinutes * SECONDS_IN_MINUTE;

    public float TasksTimeLeft => CalculateTimeToRegeneration();

    private DateTime Present => QuestCalendar.Present(LastGeneratedTime);

    private IEnumerable<RewardItemModel> WeeklyRewards => WeeklyProgressRewards.RewardItems.Select(entry => entry.RewardItem);

    public int CalculateSubCycle(DateTime time) => Calendar.IndexAt(time);

    public int CalculateCurrentDailyCycle() => CalculateSubCycle(Present);

    public float CalculateTimeToRegeneration() => (float)(Calendar.EndAt(Present) - GlobalTime.UtcNow).TotalSeconds;

    public bool IsTimeToChangeSubCycle() => CalculateCurrentDailyCycle() != CalculateSubCycle(LastGeneratedTime);

    public bool IsTasksCompleted() => MainTasks.All(task => task.IsReady);

    public RewardItemModel? GetTasksRewardForCurrentCycle() =>
        CycleTasksRewards.RewardItems.InRotation(CalculateCurrentDailyCycle());

    public RewardItemModel? GetTasksRewardForLastPlayedSubCycle() =>
        CycleTasksRewards.RewardItems.InRotation(CalculateSubCycle(LastGeneratedTime));

    public DailyQuestTaskModel? GetActualExtraTask() => ExtraTasks.InRotation(_record.ClaimedExtraTasks);

    public void AddExtraTaskClaimed() => _record.AddClaimedExtraTask(1);

    public override bool TryGetCurrentUnclaimedRewards(out int count)
    {
        var isFinalRewardWaiting = IsTasksCompleted() && !CycleTasksRewards.RewardItems.Any(reward => reward.IsRewardClaimed);
        count = (isFinalRewardWaiting ? 1 : 0)
            + AllTasks.Count(task => task.IsClaimable)
            + WeeklyRewards.Count(reward => reward.IsClaimable);
        return count > 0;
    }

    /// <summary>Starts the sub-cycle that begins at <paramref name="time"/>. The weekly track is left as it is.</summary>
    public void ChangeDailyCycle(DateTime time)
    {
        foreach (var reward in CycleTasksRewards.RewardItems)
        {
            reward.SetClaimed(false);
        }

        foreach (var task in AllTasks)
        {
            task.Reset(time);
        }

        _record.ResetClaimedExtraTasks();
        _record.SetLastGeneratedTime(time);
        SubCycleChanged?.Invoke();
    }

    /// <summary>Clears all progress and claims, the weekly track's too.</summary>
    public void Reset()
    {
        foreach (var reward in MilestoneRewards)
        {
            reward.SetReady(false);
            reward.SetClaimed(false);
        }

        foreach (var task in AllTasks)
        {
            task.Reset();
        }
    }

    /// <summary>Unlike <see cref="ChangeLocked"/>, tells only the tasks.</summary>
    public override void SetLocked(bool isLocked)
    {
        foreach (var task in AllTasks)
        {
            task.ChangeLocked(isLocked);
        }

        IsLocked = isLocked;
    }

    public void ChangeLocked(bool isLocked)
    {
        if (isLocked != IsLocked)
        {
            SetLocked(isLocked);
            NotifyLockedChanged();
        }
    }

    public void ChangeLockedInfo(string info)
    {
        SetInfo(info);
        LockedInfoChanged?.Invoke();
    }

    public void OnDailyTimerTick(float secondsLeft) => DailyTimerTick?.Invoke(secondsLeft);

    public void OnEventTimerTick(float secondsLeft) => EventTimerTick?.Invoke(secondsLeft);

    public sealed class DailyQuestBuilder() : RewardingBuilder<DailyQuestBuilder, DailyQuestEvent>(save => new(save))
    {
        public DailyQuestBuilder WithCycleTasksRewards(RewardItemModelList rewards) =>
            With(quest => quest.CycleTasksRewards = rewards);

        public DailyQuestBuilder WeeklyProgressRewards(RewardItemModelWithObjectiveList rewards) =>
            With(quest => quest.WeeklyProgressRewards = rewards);

        public DailyQuestBuilder WithTasks(IReadOnlyList<DailyQuestTaskModel> tasks) => With(quest => quest.MainTasks = tasks);

        public DailyQuestBuilder WithExtraTasks(IReadOnlyList<DailyQuestTaskModel> tasks) =>
            With(quest => quest.ExtraTasks = tasks);

        public DailyQuestBuilder WithLocked(bool isLocked) => With(quest => quest.IsLocked = isLocked);
    }
}
