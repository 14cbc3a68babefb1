using System.Diagnostics.CodeAnalysis;

namespace Wickerfell.Game.UI.Framework.Attractors;

/// <summary>Tells a spray of rewards where its kind is being counted right now.</summary>
public interface IParticleAttractorRegistry
{
    /// <summary>The first attractor of a kind stays until that kind is deregistered.</summary>
    void Register(AttractableParticleType particleType, ParticleAttractor attractor);

    bool TryGetAttractor(AttractableParticleType particleType, [NotNullWhen(true)] out ParticleAttractor? attractor);

    bool TryDeregister(AttractableParticleType particleType);

    bool Contains(AttractableParticleType particleType);
}
