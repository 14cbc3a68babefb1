/*
 * Separates being hurt from being aimed at, and pairs the two in a simple record.
 */
namespace Wickerfell.Game.Battle.Combat;

public interface IDamageable
{
    bool IsDead { get; }

    void GetDamage(float damage);
}

/// <summary>Something that can be aimed at and hurt.</summary>
public interface ITarget
{
    IDamageable Damageable { get; }
    Node Transform { get; }
    bool IsActive { get; }
}

public sealed record TargetPoint(IDamageable Damageable, Node Transform) : ITarget
{
    /// <summary>
    /// Both are checked, since a node can be destroyed while health remains.
    /// </summary>
    public bool IsActive => !Damageable.IsDead && !Transform.IsDestroyed;
}
