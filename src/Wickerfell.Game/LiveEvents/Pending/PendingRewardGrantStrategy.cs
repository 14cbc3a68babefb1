using Wickerfell.Game.LiveEvents.DailyQuest;
using Wickerfell.Game.LiveEvents.Models;
using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.Monetization.Rewards;
using Wickerfell.Game.UI.Framework.Currencies;
using Wickerfell.Game.UI.Framework.Utilities;

namespace Wickerfell.Game.LiveEvents.Pending;

/// <summary>Pays an event's leftovers when the player asks for them.</summary>
public interface IGameEventPendingRewardGrantStrategy
{
    /// <summary>Nothing is owed any more. Carries the event's id.</summary>
    event Action<int>? Complete;

    /// <summary>Starts listening for the player's claim; answers whether it could.</summary>
    bool Execute();

    void UnExecute();

    void Cleanup();
}

/// <inheritdoc cref="IGameEventPendingRewardGrantStrategy"/>
public abstract class PendingRewardGrantStrategy(RewardingEvent? model, RewardProcessingService processing, ItemSource source)
    : IGameEventPendingRewardGrantStrategy
{
    public event Action<int>? Complete;

    public bool Execute()
    {
        model?.ClaimUnclaimedRewardsRequested += OnClaimRequested;
        return model is not null;
    }

    public void UnExecute()
    {
        Cleanup();
        if (model is not null)
        {
            Complete?.Invoke(model.Id);
        }
    }

    public void Cleanup() => model?.ClaimUnclaimedRewardsRequested -= OnClaimRequested;

    protected virtual void OnClaimRequested() => ClaimUnclaimedRewards();

    protected void ClaimUnclaimedRewards()
    {
        // The debt is struck off first, so that a save made by one of the grants cannot hold both it and its payment.
        var rewards = model?.UnclaimedRewards ?? [];
        model?.OnUnclaimedRewardsClaimed();
        foreach (var reward in rewards)
        {
            processing.Grant(reward, source);
        }

        UnExecute();
    }
}

public sealed class BattlePassPendingRewardGrantStrategy(BattlePassEvent? model, RewardProcessingService processing)
    : PendingRewardGrantStrategy(model, processing, ItemSource.BattlePass);

public sealed class RiviDediPendingRewardGrantStrategy(RiviDediEvent? model, RewardProcessingService processing)
    : PendingRewardGrantStrategy(model, processing, ItemSource.RiviDedi);

/// <summary>Pays on the frame after the claim.</summary>
public sealed class DailyQuestPendingRewardGrantStrategy(
    DailyQuestEvent? model, RewardProcessingService processing, ICoroutineRunner runner)
    : PendingRewardGrantStrategy(model, processing, ItemSource.DailyQuest)
{
    private const float CLAIM_DELAY_SECONDS = 0;

    private readonly DelayedGrants _grants = new(runner);

    protected override void OnClaimRequested() => _grants.Schedule(this, CLAIM_DELAY_SECONDS, ClaimUnclaimedRewards);
}
