using Wickerfell.Game.Monetization.Rewards;
using Wickerfell.Game.State.Events;
using Wickerfell.Game.UI.Framework.Currencies;

namespace Wickerfell.Game.LiveEvents.Rewards;

/// <summary>What the events do with rewards, whatever the event.</summary>
public static class RewardExtensions
{
    public static void Grant(this RewardProcessingService processing, RewardItemModel reward, ItemSource source) =>
        processing.Process(reward.Type, reward.Amount, source);

    public static void Grant(this RewardProcessingService processing, IEnumerable<RewardItemModel> rewards, ItemSource source)
    {
        foreach (var reward in rewards)
        {
            processing.Grant(reward, source);
        }
    }

    /// <summary>
    /// Sums the rewards that are not claimed into one for each item, in order of first appearance. The sums are new
    /// records, so resetting the tracks and tasks they came from leaves them alone.
    /// </summary>
    public static IReadOnlyList<RewardItemModel> MergeUnclaimed(this IEnumerable<RewardItemModel?> rewards)
    {
        OrderedDictionary<int, RewardItemModel> sums = [];
        foreach (var reward in rewards)
        {
            TryAddUnclaimedReward(sums, reward);
        }

        return [.. sums.Values];
    }

    /// <summary>The entry whose turn it is in a list that rotates; the first one for a negative turn.</summary>
    public static T? InRotation<T>(this IReadOnlyList<T> list, int turn)
        where T : class => list.Count == 0 ? null : list[Math.Max(turn, 0) % list.Count];

    private static void TryAddUnclaimedReward(OrderedDictionary<int, RewardItemModel> sums, RewardItemModel? reward)
    {
        if (reward is { IsRewardClaimed: false })
        {
            sums.TryAdd(reward.Id, new(new RewardItem { Id = reward.Id }, reward.Type, reward.Icon));
            sums[reward.Id].Save.AddAmount(reward.Save.Amount);
        }
    }
}
