namespace Wickerfell.Tools.Workbench;

/// <summary>Sets the time scale to a whole number by a press or a drag along a bar.</summary>
public sealed class TimeScaleSlider : PointerTarget, IDraggable
{
    private const int Fastest = 10;

    private readonly Bar _slider;

    public TimeScaleSlider(Node node) : base(node)
    {
        _slider = new Bar(node.FillWidth().Tall(64), Tone.Premium) { MaxValue = Fastest };
        _slider.ValueChanged += scale => (Time.Scale, _slider.Label.Text) = (scale, $"Time Scale: {scale:0.00}");
        _slider.Value = Time.Scale;
    }

    public void Drag(Vector2 from, Vector2 to) =>
        _slider.Value = MathF.Round(Fastest * MathX.InverseLerp(Node.WorldRect.Left, Node.WorldRect.Right, to.X));

    public void EndDrag()
    {
    }

    protected internal override void OnPointerDown(Vector2 point) => Drag(point, point);
}
