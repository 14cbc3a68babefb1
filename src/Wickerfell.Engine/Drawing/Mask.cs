using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.Drawing;

/// <summary>Cuts the node's children, and the pointer, off at the node's rectangle.</summary>
public sealed class Mask(Node node, float radius = 0) : Component(node)
{
    public float Radius { get; } = radius;
}
