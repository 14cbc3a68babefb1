/*
 * Hands out bases, each built once for a spawn context and asset. GetAsync reads the data for the
 * context's mode and faction, then wakes a living base from the cache or builds and constructs a
 * new one. Reclaim only switches a base off, so that it can be used again, while Cleanup destroys
 * them and empties the cache.
 */
using Wickerfell.Game.Battle.Spawning;
using Wickerfell.Game.Config.Providers;
using Wickerfell.Game.Shell.Catalogue;
using Wickerfell.Game.Shell.Logging;

namespace Wickerfell.Game.Battle.Bases;

public interface IBaseFactory
{
    Task<Base> GetAsync(SpawnContext context);
    void Reclaim(Base reclaimed);
    void Cleanup();
}

/// <summary>Keeps one base for each side and look. The spawner gives it its numbers at the start of every battle.</summary>
public sealed class BaseFactory(IBaseDataProviderFactory dataProviders, IMyLogger logger) : GameObjectFactory, IBaseFactory
{
    private readonly Dictionary<string, Base> _baseCache = [];

    public async Task<Base> GetAsync(SpawnContext context)
    {
        var data = dataProviders.GetProvider(context.GameMode).GetBaseData(context.Faction);
        // The key is text, so two contexts share a base only if they print alike and name the same
        // asset.
        var key = $"{context}_{data.BaseAssetReference.AssetGUID}";
        if (_baseCache.GetValueOrDefault(key) is { IsDestroyed: false } cached)
        {
            // Not constructed again, because its events are already wired.
            cached.Node.Active = true;
            return cached;
        }

        var built = await CreateGameObjectInstanceAsync<Base>(BattleTemplates.KeyFor(data.BaseAssetReference.AssetGUID));
        built.OriginFactory = this;
        built.Construct(data, context.Faction);
        return _baseCache[key] = built;
    }

    public void Reclaim(Base reclaimed) => reclaimed.Node.Active = false;

    public override void Cleanup()
    {
        foreach (var cached in _baseCache.Values)
        {
            cached.Node.Destroy();
        }

        _baseCache.Clear();
        logger.Log("BASE CLEANUP", DebugStatus.Warning);
        base.Cleanup();
    }
}
