/*
 * Lends out an idle pick-up or builds a new one, and names itself as the origin so that Recycle()
 * leads back to Reclaim().
 */
using Wickerfell.Game.Battle.Spawning;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Catalogue;

namespace Wickerfell.Game.Battle.PickUps;

public interface IPickUpFactory
{
    PickUp GetPickUp();
    void Reclaim(PowerUpType type, PickUpBase pickUp);
}

/// <summary>Makes and pools pick-ups.</summary>
public sealed class PickUpFactory(IAudioService audioService) : GameObjectFactory, IPickUpFactory
{
    private readonly Pools<PowerUpType, PickUpBase> _sharedPools = new();

    public PickUp GetPickUp() => _sharedPools.Take(PowerUpType.Strength) as PickUp
        ?? CreateGameObjectInstance(() => new PickUp(new Node("PickUp"), audioService) { OriginFactory = this });

    public void Reclaim(PowerUpType type, PickUpBase pickUp) => _sharedPools.Return(type, pickUp);

    public override void Cleanup()
    {
        // Reaches the idle pick-ups alone: one that still lies on the field is in no queue.
        _sharedPools.DestroyAll();
        base.Cleanup();
    }
}
