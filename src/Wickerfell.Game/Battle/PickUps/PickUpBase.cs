using Wickerfell.Game.Battle.Spawning;

namespace Wickerfell.Game.Battle.PickUps;

public enum PowerUpType
{
    Strength = 0,
}

/// <summary>Something lying on the field for a warrior to walk into.</summary>
public abstract class PickUpBase(Node node, PowerUpType type) : GameBehaviour(node)
{
    public IPickUpFactory? OriginFactory { get; set; }
    public PowerUpType Type => type;

    public override bool GameUpdate(float deltaTime) => Node.Active;

    public override void Recycle() => OriginFactory?.Reclaim(Type, this);
}
