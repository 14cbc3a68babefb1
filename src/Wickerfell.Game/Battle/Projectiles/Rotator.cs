namespace Wickerfell.Game.Battle.Projectiles;

/// <summary>Spins a node, at so many degrees a second, whenever its owner tells it to.</summary>
public sealed class Rotator(Node transform, float rotationSpeed = 0)
{
    private bool _clockwise = true;

    public void SetSpeed(float speed) => rotationSpeed = speed;

    public void SetClockwise(bool clockwise) => _clockwise = clockwise;

    public void Rotate(float deltaTime) => transform.Rotation += (_clockwise ? -rotationSpeed : rotationSpeed) * deltaTime;
}
