using Wickerfell.Game.State.Events;

namespace Wickerfell.Game.UI.Framework.Attractors;

/// <summary>Attractors by live event; here the last registration wins.</summary>
public sealed class GameEventParticleAttractorRegistry : AttractorRegistry<GameEventType>
{
    public void Register(GameEventType eventType, ParticleAttractor attractor) => Attractors[eventType] = attractor;
}
