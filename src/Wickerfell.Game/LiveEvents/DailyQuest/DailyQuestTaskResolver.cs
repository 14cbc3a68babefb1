/*
 * Joins a saved task with its resolved rewards, its icons and the quest's timing into the model
 * that the strategies and the UI work on. The public methods pass every save to the evolve
 * builder, whatever its TaskType; that type only selects the icon.
 */
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Events;
using Wickerfell.Game.UI.ShopAndEvents.QuestTasks;

namespace Wickerfell.Game.LiveEvents.DailyQuest;

/// <summary>Builds task models over saved tasks.</summary>
public sealed class DailyQuestTaskResolver(
    RewardItemResolver rewards, IUserContainer userContainer, IIconConfigRepository iconConfig)
{
    /// <summary>
    /// Models are built at once and in the order of the saves, so reading the list again gives the
    /// same objects. Tasks resolved together share one start date, generation time and cycle
    /// length.
    /// </summary>
    public IReadOnlyList<DailyQuestTaskModel> ResolveTasks(
        IEnumerable<DailyQuestTaskSavegame> saves, DateTime startDate, DateTime lastGeneratedTime, float recoveryTimeMinutes) =>
        [.. saves.Select(save => ResolveTask(save, startDate, lastGeneratedTime, recoveryTimeMinutes))];

    /// <summary>Evolving is the only kind of task so far.</summary>
    public DailyQuestTaskModel ResolveTask(
        DailyQuestTaskSavegame save, DateTime startDate, DateTime lastGeneratedTime, float recoveryTimeMinutes) =>
        ResolveDailyQuestEvolveTask(save, startDate, lastGeneratedTime, recoveryTimeMinutes);

    /// <summary>
    /// The icon suits the race at the moment of building. A later change of race is followed by
    /// DailyQuestEvolveTaskStrategy, which sets the icon again.
    /// </summary>
    private DailyQuestTaskModel ResolveDailyQuestEvolveTask(
        DailyQuestTaskSavegame save, DateTime startDate, DateTime lastGeneratedTime, float recoveryTimeMinutes) =>
        new DailyQuestTaskModel.DailyQuestTaskModelBuilder<DailyQuestEvolveTaskModel>()
            .WithSave(save)
            .WithReward(rewards.ResolveRewardsCollection(save.CycleRewardsCollection))
            .WithWeeklyPointReward(rewards.ResolveReward(save.WeeklyPointsReward))
            .WithIcon(iconConfig.GetIconForDailyQuestTask(save.TaskType, userContainer.State.RaceState.CurrentRace))
            .WithClaimedIcon(iconConfig.GetCheckmarkIcon())
            .WithRecoveryTime(recoveryTimeMinutes)
            .WithStartDate(startDate)
            .WithLastGeneratedTime(lastGeneratedTime)
            .Build();
}
