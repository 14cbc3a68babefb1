using Wickerfell.Game.LiveEvents.DailyQuest;
using Wickerfell.Game.Monetization.Rewards;
using Wickerfell.Game.Shell.Saving;
using Wickerfell.Game.UI.Framework.Currencies;
using Wickerfell.Game.UI.Framework.Utilities;

namespace Wickerfell.Game.LiveEvents.Rewards;

/// <summary>
/// A daily quest's payments that wait for a collect animation. Their rewards are already marked claimed, so a payment can be
/// brought forward but never dropped: while it waits, the save lists it among the quest's leftovers.
/// </summary>
public sealed class DelayedGrants(
    DailyQuestEvent quest, ICoroutineRunner runner, RewardProcessingService processing, SaveGameMediator saves)
{
    private readonly Dictionary<object, Payment> _waiting = [];

    /// <summary>Does nothing while a payment for the same <paramref name="claim"/> waits.</summary>
    public void Schedule(object claim, float delay, IReadOnlyList<RewardItemModel> rewards, Action? onPaid = null)
    {
        if (!_waiting.ContainsKey(claim))
        {
            _waiting[claim] = new(runner.StartCoroutine(PayAfter(delay, claim)), rewards, onPaid);
            RecordDebt();
        }
    }

    public void PayNow(object claim)
    {
        if (_waiting.TryGetValue(claim, out var payment))
        {
            runner.StopCoroutine(payment.Routine);
            Pay(claim);
        }
    }

    public void PayAllNow() => _waiting.Keys.ToList().ForEach(PayNow);

    private IEnumerator<Yield> PayAfter(float delay, object claim)
    {
        yield return Yield.Seconds(delay);
        Pay(claim);
    }

    private void Pay(object claim)
    {
        var payment = _waiting[claim];
        saves.InOneSave(() =>
        {
            _waiting.Remove(claim);
            RecordDebt();
            processing.Grant(payment.Rewards, ItemSource.DailyQuest);
        });
        payment.OnPaid?.Invoke();
    }

    private void RecordDebt() => quest.SetPromisedRewards([.. _waiting.Values.SelectMany(payment => payment.Rewards)]);

    private sealed record Payment(Routine Routine, IReadOnlyList<RewardItemModel> Rewards, Action? OnPaid);
}
