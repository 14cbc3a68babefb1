namespace Wickerfell.Game.UI.ShopAndEvents.RewardCells;

/// <summary>The turning glow and the glitter behind a reward that waits to be collected.</summary>
public sealed class RewardHighlightAnimationController : Component
{
    public RewardHighlightAnimationController(Node node, float size) : base(node) =>
        node.Hidden().With(Flourish.Rays(size * 1.9f, Palette.Coins), Flourish.Glitter(size, size, rate: 4));

    public void PlayHighlight() => Node.Active = true;

    public void StopHighlight() => Node.Active = false;
}
