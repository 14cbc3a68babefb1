/*
 * Models one daily quest task: progress and objective live in the saved record, while rewards,
 * icons and the calendar are attached by the nested builder. The calendar turns a time into a
 * sub-cycle index, and that index picks the reward whose turn it is. State changes go through
 * methods that raise events, which rows and the popup listen to. Paying is left to whoever handles
 * DelayedClaimRequested. A subclass supplies only the wording of its condition.
 */
using Wickerfell.Game.LiveEvents.DailyQuest;
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.State.Events;

namespace Wickerfell.Game.UI.ShopAndEvents.QuestTasks;

/// <summary>One task of the daily quest over its saved record. Its rewards take turns, one for each sub-cycle.</summary>
public abstract class DailyQuestTaskModel
{
    /// <summary>
    /// A blank record stands in until the builder's WithSave step replaces it, so the properties
    /// can be read on a bare task.
    /// </summary>
    private DailyQuestTaskSavegame _save = new();
    private QuestCalendar _calendar;
    /// <summary>
    /// The time the task was last started for; both cycle lookups begin from it.
    /// </summary>
    private DateTime _lastGeneratedTime;

    public event Action? IsActiveChanged;

    public event Action? IsLockedChanged;

    public event Action? CycleChanged;

    public event Action? ClaimChanged;

    public event Action? ProgressChanged;

    /// <summary>The player tapped collect; the task's strategy pays after the given seconds.</summary>
    public event Action<float>? DelayedClaimRequested;

    /// <summary>Raised on every step of progress, not only the last.</summary>
    public event Action<DailyQuestTaskModel>? ReadyChanged;

    public RewardItemModelList CycleRewards { get; private set; } = new(0, []);

    public RewardItemModel WeeklyPointReward { get; private set; } = new(new RewardItem(), MoneyItemLocal.Default, null);

    public Sprite? Icon { get; private set; }

    public Sprite? ClaimedIcon { get; private set; }

    /// <summary>Whether the task is on the list right now.</summary>
    public bool IsActive { get; private set; }

    public bool IsLocked { get; private set; }

    public int Id => _save.Id;

    public DailyQuestTaskType Type => _save.TaskType;

    public float Progress => _save.Progress;

    public float Objective => _save.Objective;

    public float CycleDurationMinutes => _calendar.Minutes;

    public bool IsReady => Progress >= Objective;

    /// <summary>
    /// Both the weekly points and the current cycle's reward must be claimed. A cycle without a
    /// reward counts as claimed, because the pattern fails only on a reward that exists and is
    /// unclaimed.
    /// </summary>
    public bool IsClaimed => WeeklyPointReward.IsRewardClaimed && GetRewardForCurrentCycle() is not { IsRewardClaimed: false };

    public bool IsClaimable => IsReady && !IsClaimed;

    public bool IsNotRewards => CycleRewards.RewardItems.Count == 0;

    public abstract string GetCondition();

    public int CalculateCycle(DateTime time) => _calendar.IndexAt(time);

    public int CalculateCurrentCycle() => CalculateCycle(QuestCalendar.Present(_lastGeneratedTime));

    public RewardItemModel? GetRewardForCurrentCycle() => CycleRewards.RewardItems.InRotation(CalculateCurrentCycle());

    /// <summary>
    /// Uses the stored time itself, so it still names the reward of the sub-cycle the task was last
    /// started for, even when the current one has moved on.
    /// </summary>
    public RewardItemModel? GetRewardForLastPlayedSubCycle() =>
        CycleRewards.RewardItems.InRotation(CalculateCycle(_lastGeneratedTime));

    /// <summary>
    /// The count is checked first because a remainder by zero would throw. C# keeps the sign of the
    /// dividend, so cycle -1 with 3 rewards gives -1 and no icon.
    /// </summary>
    public Sprite? GetRewardIconForCurrentCycle() =>
        IsNotRewards || CalculateCurrentCycle() % CycleRewards.RewardItems.Count < 0 ? null : GetRewardForCurrentCycle()?.Icon;

    public float GetRewardAmountForCurrentCycle() => GetRewardForCurrentCycle()?.Amount ?? 0;

    public int GetRewardListId() => CycleRewards.Id;

    public void SetIcon(Sprite? icon) => Icon = icon;

    public void SetActive(bool isActive)
    {
        // Raised even when the value is unchanged, unlike ChangeLocked, which stays silent then.
        IsActive = isActive;
        IsActiveChanged?.Invoke();
    }

    public void ChangeLocked(bool isLocked)
    {
        if (isLocked != IsLocked)
        {
            IsLocked = isLocked;
            IsLockedChanged?.Invoke();
        }
    }

    public void AddProgress(int amount)
    {
        // Progress stops counting once the objective is met. At 9 of 10 a step is still recorded;
        // at 10 of 10 further steps change nothing and raise nothing.
        if (!IsLocked && !IsReady)
        {
            _save.AddProgress(amount);
            ProgressChanged?.Invoke();
            ReadyChanged?.Invoke(this);
        }
    }

    /// <summary>Starts the task afresh for the sub-cycle that holds <paramref name="time"/>.</summary>
    public void Reset(DateTime time)
    {
        // Set before any event is raised, so listeners that ask for the current cycle already work
        // from the new time.
        _lastGeneratedTime = time;
        _save.ResetProgress();
        ProgressChanged?.Invoke();
        Reset();
        // Comes last, when progress and reward flags are cleared, so listeners redraw from the
        // fresh state.
        CycleChanged?.Invoke();
    }

    public void Reset()
    {
        _save.ResetProgress();
        // Clears every reward in the rotation, not just the current one, so a reward whose turn
        // comes round again can be earned anew.
        foreach (var reward in CycleRewards.RewardItems)
        {
            reward.SetReady(false);
            reward.SetClaimed(false);
        }

        SetAndNotifyClaimed(false);
    }

    /// <summary>
    /// Writes to the record without telling anyone; use SetAndNotifyClaimed when listeners should
    /// react.
    /// </summary>
    public void SetClaimed(bool isClaimed) => _save.SetClaimed(isClaimed);

    public void NotifyClaimed() => ClaimChanged?.Invoke();

    public void SetAndNotifyClaimed(bool isClaimed)
    {
        SetClaimed(isClaimed);
        NotifyClaimed();
    }

    public void RequestClaimDelayed(float delay) => DelayedClaimRequested?.Invoke(delay);

    /// <summary>
    /// Collects steps and applies them in Build. Being nested, it can write the task's private
    /// fields and setters, so outside code needs no public ones.
    /// </summary>
    public sealed class DailyQuestTaskModelBuilder<TTask>
        where TTask : DailyQuestTaskModel, new()
    {
        private readonly List<Action<DailyQuestTaskModel>> _steps = [];

        public DailyQuestTaskModelBuilder<TTask> WithSave(DailyQuestTaskSavegame save) => With(task => task._save = save);

        public DailyQuestTaskModelBuilder<TTask> WithReward(RewardItemModelList rewards) =>
            With(task => task.CycleRewards = rewards);

        public DailyQuestTaskModelBuilder<TTask> WithWeeklyPointReward(RewardItemModel reward) =>
            With(task => task.WeeklyPointReward = reward);

        public DailyQuestTaskModelBuilder<TTask> WithIcon(Sprite? icon) => With(task => task.Icon = icon);

        public DailyQuestTaskModelBuilder<TTask> WithClaimedIcon(Sprite? icon) => With(task => task.ClaimedIcon = icon);

        /// <summary>
        /// The with expression changes one value and keeps the rest, so recovery time and start
        /// date can be given in either order.
        /// </summary>
        public DailyQuestTaskModelBuilder<TTask> WithRecoveryTime(float minutes) =>
            With(task => task._calendar = task._calendar with { RecoveryTimeMinutes = minutes });

        public DailyQuestTaskModelBuilder<TTask> WithStartDate(DateTime start) =>
            With(task => task._calendar = task._calendar with { Start = start });

        public DailyQuestTaskModelBuilder<TTask> WithLastGeneratedTime(DateTime time) =>
            With(task => task._lastGeneratedTime = time);

        /// <summary>
        /// Steps run in the order they were added, so the later of two for the same field wins.
        /// Each call makes a new task, but the save and reward objects captured by the steps are
        /// shared between them.
        /// </summary>
        public TTask Build()
        {
            var task = new TTask();
            _steps.ForEach(step => step(task));
            return task;
        }

        private DailyQuestTaskModelBuilder<TTask> With(Action<DailyQuestTaskModel> step)
        {
            _steps.Add(step);
            return this;
        }
    }
}

public sealed class DailyQuestEvolveTaskModel : DailyQuestTaskModel
{
    /// <summary>
    /// An objective of 3 reads "Evolve 3 times", and 1 reads "Evolve 1 time".
    /// </summary>
    public override string GetCondition() => Objective > 1 ? $"Evolve {Objective} times" : $"Evolve {Objective} time";
}
