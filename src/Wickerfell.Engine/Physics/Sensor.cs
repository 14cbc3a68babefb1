using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.Physics;

/// <summary>
/// An area that reports the colliders coming into it and leaving it. Every enter is followed by one exit, whether the two move
/// apart or either is disabled, deactivated or destroyed, for as long as the sensor itself exists.
/// </summary>
public sealed class Sensor(Node node, Shape shape) : Component(node)
{
    public event Action<Collider>? Entered;
    public event Action<Collider>? Exited;

    public Shape Shape { get; set; } = shape;

    /// <summary>The layers it notices, a bit for each.</summary>
    public int Mask { get; set; }

    /// <summary>A bit for each of the world's collider slots.</summary>
    internal ulong[] Contacts { get; set; } = [];

    internal void Report(Collider other, bool hasEntered) => (hasEntered ? Entered : Exited)?.Invoke(other);

    protected override void OnCreated() => PhysicsWorld.Current.Add(this);
}
