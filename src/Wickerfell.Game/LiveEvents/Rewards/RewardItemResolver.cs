/*
 * Pairs a reward record with the item and icon that its id leads to. The overload for a single
 * RewardItem does both lookups; the others unwrap their argument, or first make a record from a
 * live-operations entry, and end there. The model holds the very record it was given, so claiming
 * a model built from a save marks the saved record itself.
 */
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.State.Events;
using Wickerfell.Platform.LiveOps.Schema;

namespace Wickerfell.Game.LiveEvents.Rewards;

/// <summary>Builds reward models over saved records, or over fresh ones for entries of the live-operations data.</summary>
public sealed class RewardItemResolver(IConfigRepository config, IItemProvider provider)
{
    public RewardItemModel ResolveReward(RewardItem save)
    {
        var item = provider.GetItem(save.Id);
        return new(save, item, config.IconConfigRepository.GetItemIconFor(item.IconKey));
    }

    public RewardItemModelWithObjective ResolveReward(RewardItemWithObjective save) =>
        new(ResolveReward(save.RewardItem), save.Objective);

    /// <summary>
    /// The record is fresh, so a claim on it lasts only if the caller stores the model's Save. An
    /// entry without an item is looked up under id 0.
    /// </summary>
    public RewardItemModel ResolveReward(ItemWithAmount entry) => ResolveReward(RewardRecords.CreateNewRewardItem(entry));

    public IReadOnlyList<RewardItemModel> ResolveRewards(IEnumerable<RewardItem> saves) => [.. saves.Select(ResolveReward)];

    public IReadOnlyList<RewardItemModelWithObjective> ResolveRewards(IEnumerable<RewardItemWithObjective> saves) =>
        [.. saves.Select(ResolveReward)];

    public IReadOnlyList<RewardItemModel> ResolveRewards(IEnumerable<ItemWithAmount> entries) =>
        [.. entries.Select(ResolveReward)];

    public RewardItemModelList ResolveRewardsCollection(RewardItemCollection save) =>
        new(save.Id, ResolveRewards(save.CycleRewards));

    public RewardItemModelWithObjectiveList ResolveRewardsCollection(RewardItemWithObjectiveCollection save) =>
        new(save.Id, ResolveRewards(save.WeeklyProgressRewards));
}
