/*
 * Runs two tweens of equal length on one node, a rise and a fade, and reports the start from the
 * first and the end from the second.
 */
namespace Wickerfell.Game.UI.ShopAndEvents.RewardCells;

/// <summary>Floats a collected reward up and fades it away.</summary>
public sealed class RewardCollectAnimationController(Node node) : Component(node)
{
    private const float Rise = 130;
    private const float Duration = 0.7f;

    private readonly AlphaGroup _canvasGroup = new(node);
    /// <summary>
    /// Read once at construction, so the node must be placed before then; replays start from here
    /// and don't drift upwards.
    /// </summary>
    private readonly Vector2 _initialPosition = node.Position;

    public event Action? CollectAnimationStarted;

    public event Action? CollectAnimationCompleted;

    public void PlayCollect()
    {
        Reset();
        Node.TweenY(_initialPosition.Y + Rise, Duration).OnStart(() => CollectAnimationStarted?.Invoke());
        _canvasGroup.TweenAlpha(0, Duration).Eased(Ease.InQuad).OnComplete(() => CollectAnimationCompleted?.Invoke());
    }

    public void Reset()
    {
        Node.KillTweens();
        (Node.Position, _canvasGroup.Alpha) = (_initialPosition, 1);
    }
}
