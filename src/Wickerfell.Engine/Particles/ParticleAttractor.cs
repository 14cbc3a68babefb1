using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.Particles;

/// <summary>Pulls the particles of its emitters in, so that each reaches this node just as its life ends.</summary>
public sealed class ParticleAttractor(Node node) : Component(node)
{
    /// <summary>Raised once for each particle that arrives.</summary>
    public event Action? Attracted;

    /// <summary>The share of its life that a particle flies freely first.</summary>
    public float Delay { get; set; } = 0.4f;

    public void Add(ParticleEmitter emitter) => emitter.Attractor = this;

    public void Remove(ParticleEmitter emitter) => emitter.Attractor = emitter.Attractor == this ? null : emitter.Attractor;

    internal void NotifyArrival() => Attracted?.Invoke();
}
