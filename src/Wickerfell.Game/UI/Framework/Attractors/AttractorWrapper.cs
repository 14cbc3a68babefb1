namespace Wickerfell.Game.UI.Framework.Attractors;

/// <summary>The place to which one kind of reward flies.</summary>
public sealed class AttractorWrapper(Node node, AttractableParticleType type) : Component(node)
{
    public AttractableParticleType ParticleAttractableType { get; } = type;

    public ParticleAttractor Attractor { get; } = new(node);
}
