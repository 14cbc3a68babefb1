/*
 * Looks after the base of one side. Init() stores whose it is and where it stands, UpdateState()
 * recycles the present base and awaits another from the factory, and OnStartBattle() registers
 * that one for hits and fills in its health and coins. Base is null until the first load
 * completes, during each later load and after RemoveBase().
 */
using Wickerfell.Game.Battle.Bases;
using Wickerfell.Game.Battle.Field;
using Wickerfell.Game.Config.Providers;
using Wickerfell.Game.Shell.Logging;

namespace Wickerfell.Game.Battle.Spawning;

/// <summary>Keeps one side's base on the field and arms it for each battle.</summary>
public sealed class BaseSpawner(
    IBaseFactory baseFactory,
    IInteractionCache interactionCache,
    IBaseDataProvider baseDataProvider,
    IBaseEventHandler baseEventHandler,
    IMyLogger logger)
{
    private SpawnContext _spawnContext;
    private Vector2 _position;
    private bool _isUpdating;

    public Base? Base { get; private set; }

    public void Init(SpawnContext spawnContext, Vector2 position)
    {
        (_spawnContext, _position) = (spawnContext, position);
        // A standing base changes its colours at once, but the new position waits for the next
        // UpdateState().
        Base?.FlyColours(spawnContext.Race);
    }

    /// <summary>Replaces the base with a whole one that suits the current age or battle.</summary>
    public async Task UpdateState()
    {
        // Two loads at a time would each assign Base, and the one assigned first would be left
        // with nothing to recycle it.
        if (_isUpdating)
        {
            logger.Log($"{_spawnContext.Faction} UpdateState() call was skipped — already updating", DebugStatus.Warning);
            return;
        }

        _isUpdating = true;
        try
        {
            logger.Log($"UPDATE BASE DATA {_spawnContext.Faction}");
            RemoveBase();
            Base = await baseFactory.GetAsync(_spawnContext);
            Base.PrepareIntro(baseEventHandler, _position, _spawnContext.Race);
            Base.Reset();
        }
        finally
        {
            // Runs even when the load throws; otherwise later calls would all be skipped.
            _isUpdating = false;
        }
    }

    public void OnStartBattle()
    {
        // Also throws while a load is still under way, so UpdateState() has to complete before the
        // battle starts.
        var armed = Base ?? throw new InvalidOperationException($"The battle started without a {_spawnContext.Faction} base.");
        var data = baseDataProvider.GetBaseData(_spawnContext.Faction);
        armed.RegisterSelf(interactionCache);
        armed.UpdateHealth(data.Health);
        armed.UpdateCoins(data.CoinsAmount);
        armed.ShowHealth();
    }

    public void SetPaused(bool isPaused) => Base?.SetPaused(isPaused);

    public void RemoveBase()
    {
        Base?.Recycle();
        Base = null;
    }

    public void Cleanup()
    {
        RemoveBase();
        baseFactory.Cleanup();
    }
}
