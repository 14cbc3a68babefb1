using Wickerfell.Game.Battle.Combat;

namespace Wickerfell.Game.Battle.Targeting;

/// <summary>The targets inside a sensor, one entry for each time one came in.</summary>
public sealed class TargetCollection
{
    private readonly List<ITarget> _targets = [];

    public IReadOnlyList<ITarget> Targets => _targets;
    public bool IsEmpty => _targets.Count == 0;

    public void Add(ITarget target) => _targets.Add(target);

    public void Remove(ITarget target) => _targets.Remove(target);

    public void Clear() => _targets.Clear();

    /// <summary>Drops the dead.</summary>
    public void UpdateTargets() => _targets.RemoveAll(static target => target.Damageable.IsDead);

    /// <returns>The nearest living target; among equals, the one that came first.</returns>
    public ITarget? NearestTo(Vector2 position)
    {
        ITarget? nearest = null;
        var least = float.MaxValue;
        foreach (var target in _targets)
        {
            var distance = Vector2.DistanceSquared(target.Transform.Position, position);
            if (distance < least && target.IsActive)
            {
                (nearest, least) = (target, distance);
            }
        }

        return nearest;
    }
}
