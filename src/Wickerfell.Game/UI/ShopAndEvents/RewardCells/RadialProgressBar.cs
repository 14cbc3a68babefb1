namespace Wickerfell.Game.UI.ShopAndEvents.RewardCells;

/// <summary>A ring that fills clockwise, leaving a gap at the bottom for a caption.</summary>
public sealed class RadialProgressBar(Node node, float radius = 84.19f) : Graphic(node)
{
    private const float LowerBound = 0.15f;
    private const float UpperBound = 0.82f;
    private const float Thickness = 14;

    private float _progress;

    public void SetActive(bool isActive) => Node.Active = isActive;

    public void UpdateBar(float progress) => _progress = MathX.Clamp01(progress);

    public override void Draw(Painter painter)
    {
        var ring = Rect.Around(default, new(2 * radius));
        painter.Transform = Matrix3x2.CreateRotation(MathF.Tau * (0.5f - LowerBound)) * painter.Transform;
        painter.StrokeArc(ring, UpperBound - LowerBound, Palette.Ink, Thickness + 2 * Plates.Outline);
        painter.StrokeArc(ring, UpperBound - LowerBound, Palette.GroundDark, Thickness);
        if (_progress > 0)
        {
            painter.StrokeArc(ring, _progress * (UpperBound - LowerBound), Palette.Good, Thickness);
        }
    }
}
