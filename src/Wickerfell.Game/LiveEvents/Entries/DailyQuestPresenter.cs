using Wickerfell.Game.LiveEvents.DailyQuest;
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.ShopAndEvents.EventSlots;
using Wickerfell.Game.UI.ShopAndEvents.QuestTasks;

namespace Wickerfell.Game.LiveEvents.Entries;

/// <summary>The daily quest's entry: time left today, a ring of finished tasks, today's final reward and what can be claimed.</summary>
public sealed class DailyQuestPresenter(
    DailyQuestEvent model, GameEventView view, IAudioService audio, IUserContainer userContainer, CurrencyBank bank)
    : GameEventPresenter<DailyQuestEvent>(model, view, audio, userContainer)
{
    private float DoneShare => new DailyQuestPopupPresenter(Event).GetDailyTasksProgressValue();

    protected override void Subscribe()
    {
        RedrawOn<float>(h => Event.DailyTimerTick += h, h => Event.DailyTimerTick -= h);
        RedrawOn(h => Event.SubCycleChanged += h, h => Event.SubCycleChanged -= h);
        RedrawOn(h => Event.LockedInfoChanged += h, h => Event.LockedInfoChanged -= h);
        foreach (var task in Event.AllTasks)
        {
            RedrawOn(h => task.ProgressChanged += h, h => task.ProgressChanged -= h);
            RedrawOn(h => task.ClaimChanged += h, h => task.ClaimChanged -= h);
        }

        foreach (var reward in Event.MilestoneRewards)
        {
            RedrawOn<RewardItemModel>(h => reward.IsReadyChanged += h, h => reward.IsReadyChanged -= h);
            RedrawOn(h => reward.IsClaimChanged += h, h => reward.IsClaimChanged -= h);
        }
    }

    protected override GameEventSlotState CheckSlotState()
    {
        var state = new GameEventSlotState(TimerText(Event.TasksTimeLeft))
        {
            Ring = DoneShare,
            Reward = Event.GetTasksRewardForCurrentCycle(),
        };
        return Event.TryGetCurrentUnclaimedRewards(out var count) ? state.WithRewardsWaiting(count) : state;
    }

    protected override GameEventSlotState LockedState(string info) => base.LockedState(info) with { Ring = DoneShare };

    protected override Task ShowPopup(CancellationToken dismissed) =>
        new DailyQuestPopupProvider(new(Event), Audio, bank).Show(dismissed);
}
