using Wickerfell.Engine.Physics;
using Wickerfell.Game.Battle.Stats;

namespace Wickerfell.Game.Battle.Combat;

/// <summary>Finds the bodies that a splash reaches: three at most, nearest first.</summary>
public sealed class SplashArea
{
    private const int MaxVictims = 3;

    private readonly Collider[] _hitBuffer = new Collider[MaxVictims];

    /// <returns>Valid until the next call.</returns>
    public ReadOnlySpan<Collider> Around(Vector2 centre, IWeaponData weapon)
    {
        var count = PhysicsWorld.Current.OverlapCircle(centre, weapon.SplashRadius, weapon.CollisionMask, _hitBuffer);
        var hits = _hitBuffer.AsSpan(0, count);
        Span<float> distances = stackalloc float[hits.Length];
        for (var i = 0; i < hits.Length; i++)
        {
            distances[i] = Vector2.DistanceSquared(hits[i].Node.WorldPosition, centre);
        }

        distances.Sort(hits);
        return hits;
    }
}
