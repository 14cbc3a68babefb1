using Wickerfell.Game.UI.Framework.Utilities;

namespace Wickerfell.Game.LiveEvents.Rewards;

/// <summary>
/// Payments that wait for a collect animation. Their rewards are already marked claimed, so a payment can be brought
/// forward but never dropped.
/// </summary>
public sealed class DelayedGrants(ICoroutineRunner runner)
{
    private readonly Dictionary<object, (Routine Routine, Action Pay)> _waiting = [];

    /// <summary>A second request under the same key replaces the one that waits.</summary>
    public void Schedule(object key, float delay, Action pay)
    {
        Cancel(key);
        _waiting[key] = (runner.StartCoroutine(PayAfterDelay()), pay);

        IEnumerator<Yield> PayAfterDelay()
        {
            yield return Yield.Seconds(delay);
            _waiting.Remove(key);
            pay();
        }
    }

    public void PayNow()
    {
        foreach (var (key, (_, pay)) in _waiting.ToList())
        {
            Cancel(key);
            pay();
        }
    }

    private void Cancel(object key)
    {
        if (_waiting.Remove(key, out var grant))
        {
            runner.StopCoroutine(grant.Routine);
        }
    }
}
