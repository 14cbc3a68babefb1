namespace Wickerfell.Game.UI.ShopAndEvents.RewardCells;

/// <summary>Pops a mark from nothing to its full size.</summary>
public sealed class ScaleAnimationController(Node node) : Component(node)
{
    public void SetInitialScale() => Node.Scaled(0).KillTweens();

    public void SetEndScale() => Node.Scaled(1).KillTweens();

    public void PlayScale()
    {
        SetInitialScale();
        Node.TweenScale(1, 0.35f).Eased(Ease.OutBack);
    }
}
