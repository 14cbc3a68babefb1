/*
 * Turns live-operations tasks and reward lists into the records a daily quest saves. The Create
 * methods build those records from nothing, while the Synchronize methods write new settings into
 * records that already exist, so whatever they do not assign survives. Tasks that do not pass are
 * dropped before either kind of work. Both ways of making a weekly track end in EnsureMaxCount,
 * which fixes its length. No state is kept between calls: the Synchronize methods change the
 * objects they are given.
 */
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.Shell.Mapping;
using Wickerfell.Game.State.Events;
using Wickerfell.Platform.LiveOps.Schema;

namespace Wickerfell.Game.LiveEvents.DailyQuest;

/// <summary>
/// Makes a quest's saved tasks and weekly track from the live-operations data, or refreshes them without losing progress.
/// </summary>
public static class DailyQuestRecords
{
    private const int MAX_WEEKLY_REWARD_COUNT = 7;
    private const int DEFAULT_WEEKLY_POINTS_OBJECTIVE_STEP = 100;
    private const int DefaultFirstObjective = 50;

    public static List<DailyQuestTaskSavegame> CreateQuestTasks(IEnumerable<DailyQuestTask> tasks) =>
        [.. tasks.Where(task => task.Passes).Select(CreateNewTask)];

    /// <summary>Always seven rewards: a short list is continued by repeating its last one at rising objectives.</summary>
    public static RewardItemWithObjectiveCollection CreateWeeklyProgressRewards(IEnumerable<DoubleConditionalRewardList> lists) =>
        TryCreateWeeklyTrack(lists) ?? CreateDefaultWeeklyProgressRewards();

    /// <summary>
    /// With no passing list, or a passing list without rewards, the saved rewards stay untouched,
    /// so missing data cannot empty them.
    /// </summary>
    public static void SynchronizeCycleRewards(RewardItemCollection saved, IReadOnlyList<ConditionalRewardList> lists)
    {
        if (lists.FirstPassing() is { Rewards.Count: > 0 } list)
        {
            saved.Id = list.Id;
            saved.CycleRewards = list.Rewards.Select(RewardRecords.CreateNewRewardItem)
                .KeepingClaimsOf(saved.CycleRewards, item => item);
        }
    }

    /// <summary>
    /// Saves and passing tasks are paired by position, not by id: the first save takes over the id,
    /// objective and type of the first passing task, whatever it held before.
    /// </summary>
    public static void SynchronizeQuestTasks(List<DailyQuestTaskSavegame> saved, IEnumerable<DailyQuestTask> tasks)
    {
        var passing = tasks.Where(task => task.Passes).ToList();
        foreach (var (save, task) in saved.Zip(passing))
        {
            (save.Id, save.Objective, save.TaskType) = (task.IntId, task.Objective, task.DailyQuestTaskType.ToLocal());
            SynchronizeCycleRewards(save.CycleRewardsCollection, task.CycleRewards);
            var points = RewardRecords.CreateNewRewardItem(task.WeeklyPointsReward);
            (save.WeeklyPointsReward.Id, save.WeeklyPointsReward.Amount) = (points.Id, points.Amount);
        }

        // These two steps make both lists equally long. With 2 saves and 4 passing tasks, 2 are
        // added and RemoveRange(4, 0) does nothing; with 5 saves and 3 tasks, none are added and
        // RemoveRange(3, 2) drops the last two. Removing first would pass a negative count in the
        // first case.
        saved.AddRange([.. passing.Skip(saved.Count).Select(CreateNewTask)]);
        saved.RemoveRange(passing.Count, saved.Count - passing.Count);
    }

    public static void SynchronizeWeeklyRewards(
        RewardItemWithObjectiveCollection saved, IEnumerable<DoubleConditionalRewardList> lists)
    {
        if (lists.FirstPassing() is { } list && ReadWeeklyTrack(list) is [_, ..] fresh)
        {
            var old = saved.WeeklyProgressRewards;
            saved.Id = list.Id;
            // A fresh track shorter than the saved one replaces only its beginning: 3 fresh
            // entries are followed by the saved entries from the fourth on.
            saved.WeeklyProgressRewards =
                EnsureMaxCount([.. fresh.KeepingClaimsOf(old, entry => entry.RewardItem), .. old.Skip(fresh.Count)]);
        }
    }

    private static DailyQuestTaskSavegame CreateNewTask(DailyQuestTask task) => new()
    {
        Id = task.IntId,
        Objective = task.Objective,
        TaskType = task.DailyQuestTaskType.ToLocal(),
        CycleRewardsCollection = RewardRecords.CreateRewardsFromConditionalList(task.CycleRewards),
        WeeklyPointsReward = RewardRecords.CreateNewRewardItem(task.WeeklyPointsReward),
    };

    private static RewardItemWithObjectiveCollection? TryCreateWeeklyTrack(IEnumerable<DoubleConditionalRewardList> lists) =>
        lists.FirstPassing() is { } list && ReadWeeklyTrack(list) is [_, ..] track
            ? new() { Id = list.Id, WeeklyProgressRewards = EnsureMaxCount(track) }
            : null;

    private static RewardItemWithObjectiveCollection CreateDefaultWeeklyProgressRewards() => new()
    {
        WeeklyProgressRewards =
            EnsureMaxCount([new() { RewardItem = RewardItem.CreateDefault(), Objective = DefaultFirstObjective }]),
    };

    /// <summary>
    /// Zip stops at the shorter list, so 5 rewards with 3 point entries give a track of 3.
    /// </summary>
    private static List<RewardItemWithObjective> ReadWeeklyTrack(DoubleConditionalRewardList list) =>
    [
        .. list.Reward.Zip(list.WeeklyPointsReward, (reward, points) =>
            new RewardItemWithObjective { RewardItem = RewardRecords.CreateNewRewardItem(reward), Objective = points.Count }),
    ];

    /// <summary>
    /// The track must hold at least one entry, because padding copies the last one; callers check
    /// for that or pass the default entry. That default, at objective 50, grows to 50, 150, 250 and
    /// so on up to 650. A longer track is cut to its first seven entries.
    /// </summary>
    private static List<RewardItemWithObjective> EnsureMaxCount(List<RewardItemWithObjective> track)
    {
        while (track.Count < MAX_WEEKLY_REWARD_COUNT)
        {
            track.Add(CreateDefaultWeeklyPointsRewardItem(track[^1]));
        }

        return track[..MAX_WEEKLY_REWARD_COUNT];
    }

    /// <summary>
    /// Each step gets a RewardItem of its own, so that a later change to one is not seen through
    /// another.
    /// </summary>
    private static RewardItemWithObjective CreateDefaultWeeklyPointsRewardItem(RewardItemWithObjective last) => new()
    {
        RewardItem = new() { Id = last.RewardItem.Id, Amount = last.RewardItem.Amount },
        Objective = last.Objective + DEFAULT_WEEKLY_POINTS_OBJECTIVE_STEP,
    };
}
