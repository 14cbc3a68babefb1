namespace Wickerfell.Game.UI.Framework.Hud;

/// <summary>Waits, slides a banner in, holds it and fades it out.</summary>
public sealed class WaveInfoPopupAnimation(Node node, Vector2 startPosition, Vector2 mainPosition) : Component(node)
{
    private const float InitialDelay = 5;
    private const float MoveToMainTimeSec = 2;
    private const float MainPositionDelay = 3;
    private const float FadeTime = 2;

    private readonly AlphaGroup _group = new(node);

    public void PlayAnimation()
    {
        StopAnimation();
        (Node.Active, Node.Position, _group.Alpha) = (true, startPosition, 0);
        new Sequence(this)
            .AppendInterval(InitialDelay)
            .Append(Node.TweenPosition(mainPosition, MoveToMainTimeSec))
            .Join(_group.TweenAlpha(1, MoveToMainTimeSec))
            .AppendInterval(MainPositionDelay)
            .Append(_group.TweenAlpha(0, FadeTime))
            .OnComplete(StopAnimation);
    }

    public void StopAnimation() => Node.Hidden().KillTweens();
}
