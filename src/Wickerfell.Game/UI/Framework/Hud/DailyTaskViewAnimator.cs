/*
 * Drives the scale of one node with two separate tweens: one for appearing, leaving and
 * refreshing, the other for the repeating reminder. Each is kept in its own field, so starting a
 * tween kills only the earlier one of its own sort.
 */
namespace Wickerfell.Game.UI.Framework.Hud;

/// <summary>Grows the daily task in, shrinks it away, and makes it throb three times every so often while it waits.</summary>
public sealed class DailyTaskViewAnimator(Node node) : Component(node)
{
    private const float MaxScale = 1.08f;
    private const float NotificationDelay = 10;
    private const float NotificationTime = 1;
    private const float RefreshTime = 0.5f;

    private Tween? _notificationTween;
    private Tween? _scaleTween;

    public void PlayAppearAnimation() => ScaleTo(1, RefreshTime, from: 0);

    public void PlayDisappearAnimation(Action callback) => ScaleTo(0, RefreshTime).OnComplete(callback);

    /// <summary>
    /// The shrink takes half of RefreshTime, 0.25, and the callback runs after it.
    /// </summary>
    public void PlayRefreshAnimation(Action callback) => ScaleTo(0, RefreshTime / 2).OnComplete(() =>
    {
        callback();
        ScaleTo(1, RefreshTime / 2);
    });

    public void PlayNotificationAnimation()
    {
        // Without this kill, a second call would leave two endless loops scaling the node.
        _notificationTween?.Kill();
        _notificationTween = new Sequence(this)
            .Append(Tween.Value(this, 1, MaxScale, NotificationTime / 6, scale => Node.Scaled(scale)).Looped(6, LoopMode.Yoyo))
            .AppendInterval(NotificationDelay)
            .Looped(Tween.Forever);
    }

    public void StopNotificationAnimation()
    {
        _notificationTween?.Kill();
        // The throb can be cut off anywhere between 1 and 1.08.
        Node.Scaled(1);
    }

    public void Cleanup() => Node.KillTweens();

    private Tween ScaleTo(float scale, float duration, float from = 1)
    {
        // The killed tween's completion callback is dropped with it.
        _scaleTween?.Kill();
        // Node.Scaled(from) runs while the arguments are built, so the node jumps to the start
        // scale at once.
        return _scaleTween = Tween.Value(Node.Scaled(from), from, scale, duration, value => Node.Scaled(value));
    }
}
