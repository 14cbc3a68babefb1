/*
 * Adds with TryAdd, so a second attractor for a taken kind is ignored without an error, and
 * empties the dictionary on disposal.
 */
namespace Wickerfell.Game.UI.Framework.Attractors;

/// <inheritdoc cref="IParticleAttractorRegistry"/>
public sealed class ParticleAttractorRegistry
    : AttractorRegistry<AttractableParticleType>, IParticleAttractorRegistry, IDisposable
{
    public void Register(AttractableParticleType particleType, ParticleAttractor attractor) =>
        Attractors.TryAdd(particleType, attractor);

    public void Dispose() => Clear();
}
