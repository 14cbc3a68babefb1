using Wickerfell.Game.LiveEvents.DailyQuest;
using Wickerfell.Game.LiveEvents.Models;
using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.Monetization.Rewards;
using Wickerfell.Game.Shell.Saving;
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
public abstract class PendingRewardGrantStrategy(
    RewardingEvent model, RewardProcessingService processing, SaveGameMediator saves, ItemSource source)
    : IGameEventPendingRewardGrantStrategy
{
    public event Action<int>? Complete;

    public bool Execute()
    {
        model.ClaimUnclaimedRewardsRequested += OnClaimRequested;
        return true;
    }

    public void UnExecute()
    {
        Cleanup();
        Complete?.Invoke(model.Id);
    }

    public void Cleanup() => model.ClaimUnclaimedRewardsRequested -= OnClaimRequested;

    protected virtual void OnClaimRequested() => ClaimUnclaimedRewards();

    protected void ClaimUnclaimedRewards()
    {
        // A grant of cards saves by itself, which must not leave the debt half paid on disk.
        saves.InOneSave(() =>
        {
            processing.Grant(model.UnclaimedRewards, source);
            model.OnUnclaimedRewardsClaimed();
        });
        UnExecute();
    }
}

public sealed class BattlePassPendingRewardGrantStrategy(
    BattlePassEvent model, RewardProcessingService processing, SaveGameMediator saves)
    : PendingRewardGrantStrategy(model, processing, saves, ItemSource.BattlePass);

public sealed class RiviDediPendingRewardGrantStrategy(
    RiviDediEvent model, RewardProcessingService processing, SaveGameMediator saves)
    : PendingRewardGrantStrategy(model, processing, saves, ItemSource.RiviDedi);

/// <summary>Pays on the frame after the claim.</summary>
public sealed class DailyQuestPendingRewardGrantStrategy(
    DailyQuestEvent model, RewardProcessingService processing, SaveGameMediator saves, ICoroutineRunner runner)
    : PendingRewardGrantStrategy(model, processing, saves, ItemSource.DailyQuest)
{
    private const float CLAIM_DELAY_SECONDS = 0;

    protected override void OnClaimRequested() => runner.StartCoroutine(ClaimAfterDelay());

    private IEnumerator<Yield> ClaimAfterDelay()
    {
        yield return Yield.Seconds(CLAIM_DELAY_SECONDS);
        ClaimUnclaimedRewards();
    }
}
