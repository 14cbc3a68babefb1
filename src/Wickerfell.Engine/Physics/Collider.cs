using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.Physics;

/// <summary>
/// A shape centred on its node, which sensors and overlap queries can find. It is not solid, and it does not scale.
/// </summary>
public class Collider(Node node, Shape shape) : Component(node)
{
    public Shape Shape { get; set; } = shape;

    /// <summary>From 0 to 31; a mask has the bit <c>1 &lt;&lt; Layer</c> set to include it.</summary>
    public int Layer { get; set; }

    protected override void OnCreated() => PhysicsWorld.Current.Add(this);
}
