namespace Wickerfell.Game.Battle.Movement;

/// <summary>Something that can be told where to walk.</summary>
public interface IMovable
{
    Vector2 Position { get; }
    bool IsMoving { get; }

    void Move(Vector2 destination);
    void Stop();
    void SetSpeed(float speed);
}
