/*
 * Draws the daily quest's entry from the event's tasks, timer and rewards, and opens the quest's
 * popup. Changes to any of these lead to a redraw, where CheckSlotState reads everything again.
 * One popup presenter lives as long as the entry and serves both sides: it supplies the share of
 * finished tasks for the ring and the content for the popup.
 */
using Wickerfell.Game.LiveEvents.DailyQuest;
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.ShopAndEvents.EventSlots;
using Wickerfell.Game.UI.ShopAndEvents.QuestTasks;

namespace Wickerfell.Game.LiveEvents.Entries;

/// <summary>
/// The daily quest's entry: time left today, a ring of finished tasks, today's final reward and what can be claimed.
/// </summary>
public sealed class DailyQuestPresenter(
    DailyQuestEvent model,
    GameEventView view,
    IAudioService audio,
    IUserContainer userContainer,
    CurrencyBank bank,
    IMyLogger logger) : GameEventPresenter<DailyQuestEvent>(model, view, audio, userContainer)
{
    /// <summary>
    /// Created with the entry rather than on opening, because the ring needs its progress value
    /// before any popup is shown.
    /// </summary>
    private readonly DailyQuestPopupPresenter _dailyQuestPopupPresenter = new(model);
    private IDailyQuestPopupProvider? _dailyQuestPopupProvider;

    private float DoneShare => _dailyQuestPopupPresenter.GetDailyTasksProgressValue();

    /// <summary>
    /// Listens to extra tasks as well as main ones, since a claim on either can change what is
    /// waiting. Milestone rewards are watched for both readiness and claims, because each alters
    /// the count.
    /// </summary>
    protected override void Subscribe()
    {
        RedrawOn<float>(h => Event.DailyTimerTick += h, h => Event.DailyTimerTick -= h);
        RedrawOn(h => Event.SubCycleChanged += h, h => Event.SubCycleChanged -= h);
        RedrawOn(h => Event.LockedInfoChanged += h, h => Event.LockedInfoChanged -= h);
        foreach (var task in Event.AllTasks)
        {
            Subscriptions.Add(h => task.ProgressChanged += h, h => task.ProgressChanged -= h, OnProgressChanged);
            RedrawOn(h => task.ClaimChanged += h, h => task.ClaimChanged -= h);
        }

        foreach (var reward in Event.MilestoneRewards)
        {
            RedrawOn<RewardItemModel>(h => reward.IsReadyChanged += h, h => reward.IsReadyChanged -= h);
            RedrawOn(h => reward.IsClaimChanged += h, h => reward.IsClaimChanged -= h);
        }

        logger.Log("Daily Quest Presenter INITIALIZED", DebugStatus.Info);
    }

    /// <summary>
    /// Unlike the battle pass, the timer, ring and final reward are always filled in, and waiting
    /// rewards are added on top of them.
    /// </summary>
    protected override GameEventSlotState CheckSlotState()
    {
        var state = new GameEventSlotState(TimerText(Event.TasksTimeLeft))
        {
            Ring = DoneShare,
            Reward = Event.GetTasksRewardForCurrentCycle(),
        };
        return Event.TryGetCurrentUnclaimedRewards(out var count) ? state.WithRewardsWaiting(count) : state;
    }

    /// <summary>
    /// A locked entry keeps its ring, so progress already made stays visible; the rest comes from
    /// the base state.
    /// </summary>
    protected override GameEventSlotState LockedState(string info) => base.LockedState(info) with { Ring = DoneShare };

    /// <summary>
    /// The provider is made at the first opening and reused for later ones.
    /// </summary>
    protected override Task ShowPopup(CancellationToken dismissed)
    {
        _dailyQuestPopupProvider ??= new DailyQuestPopupProvider(_dailyQuestPopupPresenter, Audio, bank);
        return _dailyQuestPopupProvider.Show(dismissed);
    }

    protected override void OnDispose() => logger.Log("DAILY QUEST PRESENTER DISPOSED", DebugStatus.Info);

    private void OnProgressChanged()
    {
        logger.Log("DAILY QUEST PROGRESS CHANGED", DebugStatus.Info);
        Redraw();
    }
}
