using Wickerfell.Game.Battle.Spawning;

namespace Wickerfell.Game.Battle.Coins;

/// <summary>
/// A reward on its way to a counter. It moves on the engine's clock, so it arrives even after the battle has stopped.
/// </summary>
public abstract class FlyingReward(Node node) : GameBehaviour(node)
{
    public ICoinFactory? OriginFactory { get; set; }

    public override void Recycle() => OriginFactory?.Reclaim(this);
}
