using Wickerfell.Engine.Geometry;
using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.UI;

/// <summary>
/// A value between two bounds, shown by how far the fill (a child stretched over the node) reaches from the left.
/// </summary>
public class Slider(Node node, Node? fill = null) : Component(node)
{
    public event Action<float>? ValueChanged;

    public float MinValue { get; set; }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = 1;

    public float Value
    {
        get;
        set
        {
            var previous = field;
            field = float.IsNaN(value) ? MinValue : MathF.Max(MinValue, MathF.Min(value, MaxValue));
            fill?.AnchorMax = fill.AnchorMax with { X = NormalizedValue };
            if (field != previous)
            {
                ValueChanged?.Invoke(field);
            }
        }
    }

    public float NormalizedValue
    {
        get => MathX.InverseLerp(MinValue, MaxValue, Value);
        set => Value = float.Lerp(MinValue, MaxValue, value);
    }
}
