namespace Wickerfell.Game.UI.ShopAndEvents.RewardCells;

/// <summary>A ring that fills clockwise, leaving a gap at the bottom for a caption, with a round cap on the fill's end.</summary>
public sealed class RadialProgressBar(Node node, float radius = 84.19f) : Graphic(node)
{
    private const float LowerBound = 0.15f;
    private const float UpperBound = 0.82f;
    private const float Thickness = 14;
    private const float CapSize = Thickness + 8;

    private float _progress;

    /// <summary>The centre of the cap, from the ring's centre; an empty ring has it at the start of the fill.</summary>
    public Vector2 CapPosition { get; private set; } = CapAt(LowerBound, radius);

    public void SetActive(bool isActive) => Node.Active = isActive;

    public void UpdateBar(float progress)
    {
        _progress = MathX.Clamp01(progress);
        UpdateCap(LowerBound + _progress * (UpperBound - LowerBound));
    }

    /// <summary>Moves the cap to <paramref name="fill"/>: a share of the whole circle, clockwise from the bottom.</summary>
    public void UpdateCap(float fill) => CapPosition = CapAt(fill, radius);

    public override void Draw(Painter painter)
    {
        var (ring, unturned) = (Rect.Around(default, new(2 * radius)), painter.Transform);
        painter.Transform = Matrix3x2.CreateRotation(MathF.Tau * (0.5f - LowerBound)) * unturned;
        painter.StrokeArc(ring, UpperBound - LowerBound, Palette.Ink, Thickness + 2 * Plates.Outline);
        painter.StrokeArc(ring, UpperBound - LowerBound, Palette.GroundDark, Thickness);
        if (_progress > 0)
        {
            painter.StrokeArc(ring, _progress * (UpperBound - LowerBound), Palette.Good, Thickness);
        }

        painter.Transform = unturned;
        painter.FillEllipse(Rect.Around(CapPosition, new(CapSize + 2 * Plates.Outline)), Palette.Ink);
        painter.FillEllipse(Rect.Around(CapPosition, new(CapSize)), Palette.Good);
    }

    private static Vector2 CapAt(float fill, float radius)
    {
        var angle = MathF.Tau * fill - MathF.PI;
        return new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * radius;
    }
}
