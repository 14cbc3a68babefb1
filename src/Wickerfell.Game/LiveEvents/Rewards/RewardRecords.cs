using Wickerfell.Game.State.Events;
using Wickerfell.Platform.LiveOps.Schema;

namespace Wickerfell.Game.LiveEvents.Rewards;

/// <summary>Turns the rewards of the live-operations data into save records.</summary>
public static class RewardRecords
{
    public static RewardItem CreateNewRewardItem(ItemWithAmount? entry) =>
        new() { Id = entry?.Item?.IntId ?? 0, Amount = entry?.Count ?? 0 };

    /// <summary>The first list that applies to the player; a few gems when there is none or it is empty.</summary>
    public static RewardItemCollection CreateRewardsFromConditionalList(IEnumerable<ConditionalRewardList> lists) =>
        lists.FirstPassing() is { Rewards.Count: > 0 } list
            ? new() { Id = list.Id, CycleRewards = [.. list.Rewards.Select(CreateNewRewardItem)] }
            : new() { CycleRewards = [RewardItem.CreateDefault()] };

    /// <summary>
    /// One track of a pass. Only the first item of a point's reward counts, and a point without one is left out.
    /// </summary>
    public static IEnumerable<(TPoint Point, RewardItem Reward)> ResolveItems<TPoint>(
        IEnumerable<TPoint> points, Func<TPoint, IReadOnlyList<ItemWithAmount>> rewardOf) =>
        points.Where(point => rewardOf(point).Count > 0).Select(point => (point, CreateNewRewardItem(rewardOf(point)[0])));

    /// <summary>Marks each fresh record claimed if the one it replaces, by position, was.</summary>
    public static List<T> KeepingClaimsOf<T>(this IEnumerable<T> fresh, IEnumerable<T> saved, Func<T, RewardItem> rewardOf)
    {
        var records = fresh.ToList();
        foreach (var (record, old) in records.Zip(saved))
        {
            rewardOf(record).SetClaimed(rewardOf(old).IsRewardClaimed);
        }

        return records;
    }
}
