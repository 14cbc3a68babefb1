/*
 * Places pick-ups from the factory and updates them in a list, which drops each one once its node
 * is inactive; the caller still has to give the pick-up its power-up.
 */
using Wickerfell.Game.Battle.Spawning;

namespace Wickerfell.Game.Battle.PickUps;

public interface IPickUpProxy
{
    PickUp SpawnPickUp(Vector2 position);
}

/// <summary>Lays pick-ups on the field, and clears away those that nobody took.</summary>
public sealed class PickUpSpawner(IPickUpFactory pickUpFactory) : IPickUpProxy
{
    private readonly GameBehaviourCollection _powerUps = new();

    public PickUp SpawnPickUp(Vector2 position)
    {
        var pickUp = pickUpFactory.GetPickUp();
        pickUp.Position = position;
        _powerUps.Add(pickUp);
        return pickUp;
    }

    public void GameUpdate(float deltaTime) => _powerUps.GameUpdate(deltaTime);

    /// <summary>
    /// Recycles the listed pick-ups into the factory's pool; it does not destroy them.
    /// </summary>
    public void Cleanup() => _powerUps.Clear();
}
