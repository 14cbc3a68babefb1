/*
 * Draws a reward cell that pulses when it can be claimed. The view hands its state to the base
 * class first and starts the animator only for a reward that can be taken and has not been; the
 * animator scales the same node that the view is built on.
 */
using Wickerfell.Game.UI.ShopAndEvents.PassRows;

namespace Wickerfell.Game.UI.ShopAndEvents.RiviDedi;

/// <summary>A reward of the RiviDedi. It beats like a heart when it is ready.</summary>
public sealed class RiviDediRewardView(Node node, Tone tone) : BattlePassRewardView(node, tone)
{
    private readonly RiviDediItemAnimator _itemAnimator = new(node);

    public override void SetAmount(uint amount) => SetAmountText($"{amount}");

    public override void SetIsTakenAndCanTake(bool isTaken, bool canTake)
    {
        base.SetIsTakenAndCanTake(isTaken, canTake);
        if (canTake && !isTaken)
        {
            _itemAnimator.PlayHeartbeat();
        }
    }

    /// <summary>A locked cell still takes taps: they lead to the purchase.</summary>
    public override void SetLocked()
    {
        base.SetLocked();
        SetStateButton(true);
    }
}

public sealed class RiviDediItemAnimator(Node node) : Component(node)
{
    private const float BeatScale = 1.12f;
    private const float BeatDuration = 0.1f;
    private const float BeatDelay = 0.05f;
    private const float FirstBeatDelay = 0.3f;
    private const int Beats = 3;

    private Tween? _heartbeatSequence;

    public void PlayHeartbeat()
    {
        // A repeated call kills the running sequence, so two of them never scale the node at once.
        // One beat lasts 0.1 + 0.1 + 0.05 = 0.25 seconds.
        _heartbeatSequence?.Kill();
        _heartbeatSequence = new Sequence(this)
            .Append(Node.TweenScale(BeatScale, BeatDuration))
            .Append(Node.TweenScale(1, BeatDuration).Eased(Ease.InQuad))
            .AppendInterval(BeatDelay)
            .Looped(Beats)
            .Delayed(FirstBeatDelay);
    }
}
