namespace Wickerfell.Game.Battle.Spawning;

/// <summary>A pooled object of the battlefield. The battle drives it, not the engine, so it stands still in a pause.</summary>
public abstract class GameBehaviour(Node node) : Component(node)
{
    public Vector2 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    /// <returns>False to leave the collection, having already recycled itself.</returns>
    public virtual bool GameUpdate(float deltaTime) => true;

    /// <inheritdoc cref="GameUpdate"/>
    public virtual bool LateGameUpdate(float deltaTime) => true;

    /// <summary>Returns the object to the factory that made it.</summary>
    public abstract void Recycle();

    public virtual void SetPaused(bool isPaused)
    {
    }

    public virtual void SetSpeedFactor(float speedFactor)
    {
    }

    /// <summary>Back to a neutral state, without leaving the field.</summary>
    public virtual void Reset()
    {
    }
}
