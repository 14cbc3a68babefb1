using Wickerfell.Game.Monetization.Rewards;
using Wickerfell.Game.State.Events;
using Wickerfell.Game.UI.Framework.Currencies;

namespace Wickerfell.Game.LiveEvents.Rewards;

/// <summary>What the events do with rewards, whatever the event.</summary>
public static class RewardExtensions
{
    public static void Grant(this RewardProcessingService processing, RewardItemModel reward, ItemSource source) =>
        processing.Process(reward.Type, reward.Amount, source);

    /// <summary>
    /// Sums the rewards that are not claimed into one for each item, in order of first appearance. The sums are new
    /// records, so resetting the tracks and tasks they came from leaves them alone.
    /// </summary>
    public static IReadOnlyList<RewardItemModel> MergeUnclaimed(this IEnumerable<RewardItemModel?> rewards) =>
    [
        .. rewards.OfType<RewardItemModel>().Where(reward => !reward.IsRewardClaimed).GroupBy(
            reward => reward.Id,
            (id, same) => new RewardItemModel(
                new RewardItem { Id = id, Amount = same.Sum(reward => reward.Save.Amount) }, same.First().Type, same.First().Icon)),
    ];

    /// <summary>The entry whose turn it is in a list that rotates; the first one for a negative turn.</summary>
    public static T? InRotation<T>(this IReadOnlyList<T> list, int turn)
        where T : class => list.Count == 0 ? null : list[Math.Max(turn, 0) % list.Count];
}
