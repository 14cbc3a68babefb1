namespace Wickerfell.Game.Battle.Units;

/// <summary>Holds the drawing of a warrior or projectile, so that it can grow without its body growing.</summary>
public sealed class Pivot(Node node) : Component(node)
{
    public Vector2 Scale
    {
        get => Node.Scale;
        set => Node.Scale = value;
    }
}
