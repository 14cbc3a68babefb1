/*
 * Fills the popup from its presenter and keeps it live while it is shown. Construct wires three
 * parts in turn: timers, the weekly track and the day's tasks. Each part subscribes to the quest,
 * its tasks or the weekly point cell through Showing, which also receives the matching unsubscribe
 * and dispose steps, and then draws the current state once. A claimed task sinks to the end of the
 * list, and its weekly points fly to the bar as particles.
 */
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.ShopAndEvents.EventPopups;
using Wickerfell.Game.UI.ShopAndEvents.RewardCells;

namespace Wickerfell.Game.UI.ShopAndEvents.QuestTasks;

/// <summary>The daily quest: the week's track of rewards, today's progress and its prize, and the list of tasks.</summary>
[Template(Key)]
public sealed partial class DailyQuestPopup : EventPopupView
{
    public const string Key = "DailyQuestPopup";

    private readonly List<DailyQuestTaskPresenter> _taskPresenters = [];
    private RewardItemAmountViewPresenter? _tasksRewardPresenter;

    public void Construct(DailyQuestPopupPresenter presenter, IAudioService audioService, CurrencyBank bank)
    {
        CloseOnCancel(audioService);
        ShowTimers(presenter);
        ShowWeek(presenter, bank.GetCell(CurrencyType.WeeklyPoint));
        ShowDay(presenter);
    }

    private void ShowTimers(DailyQuestPopupPresenter presenter)
    {
        var quest = presenter.Quest;
        Showing.Add<float>(h => quest.DailyTimerTick += h, h => quest.DailyTimerTick -= h, SetDailyTimer);
        Showing.Add<float>(h => quest.EventTimerTick += h, h => quest.EventTimerTick -= h, SetEventTimer);
        // Drawn once by hand, so the labels are right before the first tick arrives.
        SetDailyTimer(presenter.CurrentDailyTimerTimeSeconds);
        SetEventTimer(presenter.CurrentEventTimerTimeSeconds);

        void SetDailyTimer(float seconds) => _dailyTimer.Label.Text = seconds.ToCountdown();

        void SetEventTimer(float seconds) =>
            _eventTimerLabel.Text = $"Event ends in: <style=Green>{seconds.ToCountdown()}</style>";
    }

    private void ShowWeek(DailyQuestPopupPresenter presenter, CurrencyCell points)
    {
        var rewards = presenter.GetWeeklyRewards();
        foreach (var (index, reward) in rewards.Index())
        {
            // Marks stand at equal steps whatever their objectives. Four rewards give 0.25, 0.5,
            // 0.75 and 1, the same fractions at which GetWeeklyProgressValue reaches each
            // objective.
            var mark = new RewardItemWithObjectivePresenter(reward, AddMark((index + 1f) / rewards.Count));
            mark.Initialize();
            Showing.Add(mark.Dispose);
        }

        // The opening value is set without a tween; only later changes of the points are animated.
        _weeklyProgressBar.Value = Target();
        Showing.Add(h => points.OnStateChanged += h, h => points.OnStateChanged -= h, () =>
        {
            // Stops a tween still running from an earlier change, so two do not drive the bar at
            // once.
            _weeklyProgressBar.KillTweens();
            _weeklyProgressBar.TweenValue(Target(), 0.5f);
        });

        float Target() => presenter.GetWeeklyProgressValue((float)points.Amount);
    }

    private void ShowDay(DailyQuestPopupPresenter presenter)
    {
        var quest = presenter.Quest;
        foreach (var task in quest.AllTasks)
        {
            var row = new DailyQuestTaskPresenter(task, _taskListView.SpawnElement());
            row.WeeklyRewardAnimationStarted += origin => StartRoutine(FlyPoints(origin));
            row.Initialize();
            _taskPresenters.Add(row);
            Showing.Add(row.Dispose);
            Showing.Add(h => task.ProgressChanged += h, h => task.ProgressChanged -= h, RefreshProgress);
            Showing.Add(h => task.ClaimChanged += h, h => task.ClaimChanged -= h, SinkClaimedRows);
        }

        Showing.Add(h => quest.SubCycleChanged += h, h => quest.SubCycleChanged -= h, OnCycleChanged);
        // The field is read when this runs, so it disposes the presenter of the latest cycle and
        // not the first one.
        Showing.Add(() => _tasksRewardPresenter?.Dispose());
        SinkClaimedRows();
        OnCycleChanged();

        void RefreshProgress()
        {
            _dailyProgressBar.Value = presenter.GetDailyTasksProgressValue();
            _dailyProgressBar.Label.Text = presenter.GetDailyTasksProgressText();
        }

        void OnCycleChanged()
        {
            // The old presenter goes first because its successor draws into the same reward view.
            // When the cycle has no reward, none is created.
            _tasksRewardPresenter?.Dispose();
            _tasksRewardPresenter = presenter.GetTasksReward() is { } reward ? new(reward, _dailyQuestDailyRewardView) : null;
            _tasksRewardPresenter?.Initialize();
            RefreshProgress();
        }
    }

    private void SinkClaimedRows()
    {
        // False sorts before true, so unclaimed rows come first, and the present sibling index
        // keeps the order within each group. With A claimed at 0, B at 1 and C at 2, the result is
        // B, C, A.
        var ordered = _taskPresenters.OrderBy(row => (row.Model.IsClaimed, row.View.Node.SiblingIndex)).ToList();
        foreach (var (index, row) in ordered.Index())
        {
            row.View.Node.SiblingIndex = index;
        }
    }

    private IEnumerator<Yield> FlyPoints(Node origin)
    {
        var spray = _weeklyPointsSpawner.Spawn();
        spray.Initialize(origin.WorldPosition, _weeklyPointsAttractor);
        // The spray goes back to the spawner only after its last particle has died; despawning
        // sooner would cut the flight short.
        yield return Yield.Until(() => !spray.Particles.IsAlive);
        _weeklyPointsSpawner.Despawn(spray);
    }
}
