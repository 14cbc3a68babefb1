/*
 * Holds the dictionary of attractors with its lookups and removals. Adding is left to the
 * subclasses, since they treat a key already taken differently: one keeps the old attractor,
 * another replaces it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Wickerfell.Game.UI.Framework.Attractors;

/// <summary>One particle attractor for each key.</summary>
public abstract class AttractorRegistry<TKey> where TKey : struct, Enum
{
    protected Dictionary<TKey, ParticleAttractor> Attractors { get; } = [];

    public bool TryGetAttractor(TKey key, [NotNullWhen(true)] out ParticleAttractor? attractor) =>
        Attractors.TryGetValue(key, out attractor);

    public bool TryDeregister(TKey key) => Attractors.Remove(key);

    public bool Contains(TKey key) => Attractors.ContainsKey(key);

    public void Clear() => Attractors.Clear();
}
