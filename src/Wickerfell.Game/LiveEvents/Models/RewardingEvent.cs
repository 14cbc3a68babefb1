using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.State.Events;

namespace Wickerfell.Game.LiveEvents.Models;

/// <summary>An event whose earned rewards outlive the day, cycle or event they were earned in.</summary>
public abstract class RewardingEvent(GameEventSavegame save, IRewardingEventSavegame record) : LockableEvent(save, record)
{
    private IReadOnlyList<RewardItemModel> _promisedRewards = [];

    /// <summary>The player asked for the leftovers in the event's claim popup.</summary>
    public event Action? ClaimUnclaimedRewardsRequested;

    /// <summary>The leftovers, one entry for each kind of item.</summary>
    public IReadOnlyList<RewardItemModel> UnclaimedRewards { get; private protected set; } = [];

    public override bool HasUnclaimedRewards => UnclaimedRewards.Count > 0;

    /// <summary>Counts what can be tapped in the event's own popup right now, which is not the same as the leftovers.</summary>
    public abstract bool TryGetCurrentUnclaimedRewards(out int count);

    public void SetUnclaimedRewards(IReadOnlyList<RewardItemModel> rewards)
    {
        UnclaimedRewards = rewards;
        SaveDebts();
    }

    /// <summary>Rewards that are claimed and about to be paid. If the game is killed first, they return as leftovers.</summary>
    public void SetPromisedRewards(IReadOnlyList<RewardItemModel> rewards)
    {
        _promisedRewards = rewards;
        SaveDebts();
    }

    public void RequestClaimUnclaimedRewards() => ClaimUnclaimedRewardsRequested?.Invoke();

    public void OnUnclaimedRewardsClaimed() => SetUnclaimedRewards([]);

    private void SaveDebts() => record.UnclaimedRewards =
        [.. UnclaimedRewards.Concat(_promisedRewards).Select(owed => new RewardItem { Id = owed.Id, Amount = owed.Save.Amount })];

    public abstract class RewardingBuilder<TBuilder, TEvent>(Func<GameEventSavegame, TEvent> create)
        : Builder<TBuilder, TEvent>(create)
        where TBuilder : RewardingBuilder<TBuilder, TEvent>
        where TEvent : RewardingEvent
    {
        public TBuilder WithUnclaimedRewards(IReadOnlyList<RewardItemModel> rewards) =>
            With(model => model.UnclaimedRewards = rewards.MergeUnclaimed());
    }
}
