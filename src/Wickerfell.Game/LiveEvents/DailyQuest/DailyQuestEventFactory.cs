/*
 * Turns a daily quest's remote config and save record into an event model. For a new quest,
 * CreateNew sets the start date, Synchronize fills the record and BuildEvent makes the model from
 * it. An existing quest keeps its start date, and CreateModel goes straight to BuildEvent with the
 * save alone. The save carries the state between these steps, so a quest without a record must
 * pass through Synchronize first.
 */
using Wickerfell.Game.LiveEvents.Models;
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.LiveEvents.Scheduling;
using Wickerfell.Game.Shell.Clocks;
using Wickerfell.Game.Shell.Mapping;
using Wickerfell.Game.State.Events;
using Wickerfell.Game.UI.ShopAndEvents.QuestTasks;
using Wickerfell.Platform.LiveOps.Schema;

namespace Wickerfell.Game.LiveEvents.DailyQuest;

/// <summary>
/// Builds daily quests. A quest's tasks and rewards are fixed when it starts; later only its timing follows the calendar.
/// </summary>
public sealed class DailyQuestEventFactory(GameEventFactoryServices services, DailyQuestTaskResolver taskResolver)
    : GameEventFactoryBase<DailyQuestB>(services)
{
    public override GameEventBase? CreateModel(GameEventSavegame save) => BuildEvent(save, isNew: false);

    public override GameEventBase? TryCreateWithPendingRewards(GameEventSavegame save) =>
        CreateCarrier(new DailyQuestEvent.DailyQuestBuilder(), save, save.DailyQuestSavegame);

    protected override GameEventBase? CreateNew(Source source, GameEventSavegame save)
    {
        var now = GlobalTime.UtcNow;
        // Quests of a day or more start at midnight. Shorter ones start at once: a one-hour quest
        // made at 15:30 but dated from midnight would already be over.
        save.StartDateUtc = source.Content.QuestDuration >= TimeSpan.SecondsPerDay ? now.Date : now;
        Synchronize(source, save, lastGeneratedTime: save.StartDateUtc);
        return BuildEvent(save, isNew: true);
    }

    protected override GameEventBase? SynchronizeAndRestore(Source source, GameEventSavegame save)
    {
        // The present time counts only if the save has no quest record yet; an existing one keeps
        // its own LastGeneratedTime, so the running sub-cycle is not restarted.
        Synchronize(source, save, lastGeneratedTime: GlobalTime.UtcNow);
        return BuildEvent(save, isNew: false);
    }

    /// <summary>
    /// With OnUpdate, the showcase counts as shown until the recovery time has run out; other
    /// conditions follow the base rule.
    /// </summary>
    protected override bool IsShown(GameEventSavegame save) =>
        save.ShowcaseSave.ShowcaseCondition == ShowcaseCondition.OnUpdate
            ? !IsUpdated(save.DailyQuestSavegame)
            : base.IsShown(save);

    /// <summary>
    /// With 1440 recovery minutes this turns true 24 hours after LastGeneratedTime. Without a
    /// record or a positive recovery time it stays false.
    /// </summary>
    private static bool IsUpdated(DailyQuestSavegame? quest) =>
        quest is { RecoveryTimeMinutes: > 0 }
        && (GlobalTime.UtcNow - quest.LastGeneratedTime).TotalMinutes >= quest.RecoveryTimeMinutes;

    private static void Synchronize(Source source, GameEventSavegame save, DateTime lastGeneratedTime)
    {
        var remote = source.Content;
        var quest = save.DailyQuestSavegame ??= new()
        {
            LastGeneratedTime = lastGeneratedTime,
            CycleTasksRewardsCollection = RewardRecords.CreateRewardsFromConditionalList(remote.CycleFinalTasksRewards),
            WeeklyProgressRewardsCollection = DailyQuestRecords.CreateWeeklyProgressRewards(remote.WeeklyProgressRewardItems),
            MainTasksSavegame = DailyQuestRecords.CreateQuestTasks(remote.MainTasks),
            ExtraTasksSavegame = DailyQuestRecords.CreateQuestTasks(remote.ExtraTasks),
        };
        // Counts from the saved start, so StartDateUtc must be set before this, and a changed
        // remote duration moves the end of a running quest.
        save.EndDateUtc = save.StartDateUtc.AddSeconds(remote.QuestDuration);
        quest.RecoveryTimeMinutes = Minutes(remote.RecoveryTime);
        quest.QuestDurationMinutes = Minutes(remote.QuestDuration);
        quest.Threshold = source.Threshold;
    }

    private DailyQuestEvent? BuildEvent(GameEventSavegame save, bool isNew)
    {
        if (save.DailyQuestSavegame is not { } quest)
        {
            return null;
        }

        var isLocked = quest.Threshold.CheckThreshold(
            TimelineState.TimelineNumber, TimelineState.AgeNumber, TimelineState.MaxBattle, out _);
        return new DailyQuestEvent.DailyQuestBuilder()
            .WithId(save.Id)
            .WithIcon(Icons.GetEventIconFor(typeof(DailyQuestEvent)))
            .WithSave(save)
            .WithCycleTasksRewards(Rewards.ResolveRewardsCollection(quest.CycleTasksRewardsCollection))
            .WeeklyProgressRewards(Rewards.ResolveRewardsCollection(quest.WeeklyProgressRewardsCollection))
            .WithTasks(Resolve(quest.MainTasksSavegame))
            .WithExtraTasks(Resolve(quest.ExtraTasksSavegame))
            .WithUnclaimedRewards(Rewards.ResolveRewards(quest.UnclaimedRewards))
            .WithLocked(isLocked)
            .WithShowcaseToken(CreateToken(save, isNew))
            .Build();

        // Main and extra tasks are resolved with the same start, sub-cycle and recovery times,
        // which keeps both sets in step.
        IReadOnlyList<DailyQuestTaskModel> Resolve(List<DailyQuestTaskSavegame> tasks) =>
            taskResolver.ResolveTasks(tasks, save.StartDateUtc, quest.LastGeneratedTime, quest.RecoveryTimeMinutes);
    }
}
