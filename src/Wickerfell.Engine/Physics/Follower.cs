using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.Physics;

/// <summary>
/// Walks its node straight for a destination, giving way to the followers of its own group. One that has nowhere to go holds its
/// ground, and the others slide round it. It never turns the node, and anybody may move the node in between.
/// </summary>
public sealed class Follower(Node node, float radius) : Component(node)
{
    /// <summary>The room it likes to have around it.</summary>
    public float Radius { get; } = radius;

    /// <summary>Followers avoid each other when their groups are equal.</summary>
    public int Group { get; set; }

    /// <summary>At 0 it stands, however crowded it is.</summary>
    public float MaxSpeed { get; set; }

    /// <summary>In the space of the node's parent. It becomes null on arrival.</summary>
    public Vector2? Destination { get; set; }

    /// <summary>Holds the follower without forgetting its destination.</summary>
    public bool IsStopped { get; set; }

    /// <summary>The lowest and highest y that the crowd may push it to.</summary>
    public (float Min, float Max) Lane { get; init; } = (float.MinValue, float.MaxValue);

    public bool ReachedEndOfPath => Destination is null;

    protected override void OnEnabled() => PhysicsWorld.Current.Crowd.Add(this);

    protected override void OnDisabled() => PhysicsWorld.Current.Crowd.Remove(this);
}
