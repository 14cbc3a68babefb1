/*
 * Runs one banner sequence on its node: 5 s of waiting, 0.5 s of sliding and fading in together,
 * 1.8 s of rest and 0.5 s of fading out, 7.8 s in all.
 */
namespace Wickerfell.Game.UI.Framework.Hud;

/// <summary>Waits, slides a banner in, holds it and fades it out.</summary>
public sealed class WaveInfoPopupAnimation(Node node, Vector2 startPosition, Vector2 mainPosition) : Component(node)
{
    private const float InitialDelay = 5;
    private const float MoveToMainTimeSec = 0.5f;
    private const float MainPositionDelay = 1.8f;
    private const float FadeTime = 0.5f;

    private readonly AlphaGroup _group = new(node);

    public void PlayAnimation()
    {
        // Clears a sequence still running from an earlier call, so that two do not compete for the
        // same position and alpha.
        StopAnimation();
        (Node.Active, Node.Position, _group.Alpha) = (true, startPosition, 0);
        // During the first wait the node is already active but has alpha 0.
        new Sequence(this)
            .AppendInterval(InitialDelay)
            .Append(Node.TweenPosition(mainPosition, MoveToMainTimeSec).Eased(Ease.OutQuad))
            .Join(_group.TweenAlpha(1, MoveToMainTimeSec))
            .AppendInterval(MainPositionDelay)
            .Append(_group.TweenAlpha(0, FadeTime))
            .OnComplete(StopAnimation);
    }

    public void StopAnimation() => Node.Hidden().KillTweens();
}
