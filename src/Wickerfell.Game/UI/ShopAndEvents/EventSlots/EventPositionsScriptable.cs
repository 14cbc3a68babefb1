using Wickerfell.Game.Config.Features;

namespace Wickerfell.Game.UI.ShopAndEvents.EventSlots;

/// <summary>A node's place and shape, kept so that another can be given the same.</summary>
public readonly record struct RectTransformData(
    Vector2 AnchoredPosition, Vector2 SizeDelta, Vector2 Pivot, float Rotation, Vector2 Scale)
{
    public RectTransformData(Node node) : this(node.Position, node.SizeDelta, node.Pivot, node.Rotation, node.Scale)
    {
    }
}

public readonly record struct EventPositionData(Feature Type, RectTransformData Location);

/// <summary>Where each feature's entry belongs, for authoring layouts.</summary>
public sealed class EventPositionsScriptable
{
    private readonly List<EventPositionData> _events = [];

    public void Set(Node node, Feature feature)
    {
        if (_events.Exists(entry => entry.Type == feature))
        {
            Log.Warning($"Feature {feature} already exists in the list.");
            return;
        }

        _events.Add(new(feature, new RectTransformData(node)));
    }

    public RectTransformData GetLocation(Feature feature) => _events.Find(entry => entry.Type == feature).Location;
}
