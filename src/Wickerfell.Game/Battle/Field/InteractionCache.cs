/*
 * Looks up the target behind a collider in a dictionary that the colliders' owners keep up to date
 * through Register and Unregister.
 */
using Wickerfell.Engine.Physics;
using Wickerfell.Game.Battle.Combat;

namespace Wickerfell.Game.Battle.Field;

/// <summary>Turns a collider that something touched into the warrior or base it belongs to.</summary>
public interface IInteractionCache
{
    /// <summary>
    /// Null for a collider that is not registered, so callers must check.
    /// </summary>
    ITarget? Get(Collider collider);
    void Register(Collider collider, ITarget target);
    void Unregister(Collider collider);
}

public sealed class InteractionCache : IInteractionCache
{
    private readonly Dictionary<Collider, ITarget> _targets = [];

    public ITarget? Get(Collider collider) => _targets.GetValueOrDefault(collider);

    /// <summary>
    /// The indexer overwrites, so registering a collider again replaces its target instead of
    /// throwing.
    /// </summary>
    public void Register(Collider collider, ITarget target) => _targets[collider] = target;

    public void Unregister(Collider collider) => _targets.Remove(collider);

    public void Cleanup() => _targets.Clear();
}
