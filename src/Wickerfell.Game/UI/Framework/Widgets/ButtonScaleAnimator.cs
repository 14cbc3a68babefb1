namespace Wickerfell.Game.UI.Framework.Widgets;

/// <summary>Makes a tab look selected by enlarging it at once. It scales the tab, so that its row does not reflow.</summary>
public sealed class ButtonScaleAnimator(Node node, float targetScaleX = 1, float targetScaleY = 1) : Component(node)
{
    private Vector2 _targetScale = new(targetScaleX, targetScaleY);

    public void SetTargetXScale(float scale) => _targetScale.X = scale;

    public void Highlight() => Node.Scale = _targetScale;

    public void UnHighlight() => Node.Scale = Vector2.One;
}
