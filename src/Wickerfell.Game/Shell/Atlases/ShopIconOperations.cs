/*
 * Fills the shop's container with the sprites of one atlas and empties it again. Both operations
 * ask the icon configuration for the same reference, and its GUID is the key in the container as
 * well as in the registry. One load takes one hold on the atlas, however many sprites it has, and
 * one release gives that hold back.
 */
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell.Catalogue;
using Wickerfell.Game.Shell.Loading;
using Wickerfell.Game.Shell.Logging;

namespace Wickerfell.Game.Shell.Atlases;

/// <summary>Loads the whole of the shop's atlas.</summary>
public sealed class ShopIconsLoadingOperation(
    ShopIconsContainer container, IIconConfigRepository iconConfig, IAssetRegistry assetRegistry, IMyLogger logger)
    : ILoadingOperation
{
    public string Description => "Shop loading...";

    public async Task Load(Action<float>? onProgress)
    {
        onProgress?.Invoke(0.2f);
        var atlas = iconConfig.GetShopIconsReference();
        logger.Log("Loading shop icons...", DebugStatus.Warning);
        var sprites = await assetRegistry.LoadAsset<IReadOnlyList<Sprite>>(atlas);
        if (sprites is null)
        {
            logger.Log("Shop icon atlas is null", DebugStatus.Fault);
        }

        // A null atlas is treated as an empty one: nothing is stored, and the operation still runs
        // to its end instead of failing the queue.
        foreach (var sprite in sprites ?? [])
        {
            container.GetOrAdd(atlas.AssetGUID, _ => new()).TryAdd(sprite.Name, sprite);
            logger.Log($"Loaded shop Icon '{sprite.Name}' for Atlas: {atlas}");
        }

        logger.Log("Shop Icons loaded.", DebugStatus.Info);
        onProgress?.Invoke(1);
    }
}

/// <summary>Takes the shop's pictures away, even while the registry keeps their atlas for somebody else.</summary>
public sealed class ShopIconsReleasingOperation(
    ShopIconsContainer container, IIconConfigRepository iconConfig, IAssetRegistry assetRegistry, IMyLogger logger)
    : ILoadingOperation
{
    public string Description => "Shop icons releasing...";

    public Task Load(Action<float>? onProgress)
    {
        onProgress?.Invoke(0.2f);
        var atlas = iconConfig.GetShopIconsReference();
        // Done before the release and whatever its outcome, so the sprites go even if Release
        // returns false. In that case an empty entry stays under the key, and a later load fills
        // it again through GetOrAdd.
        container.Get(atlas.AssetGUID)?.Clear();
        if (container.Contains(atlas.AssetGUID) && assetRegistry.Release(atlas))
        {
            container.TryRemove(atlas.AssetGUID);
            logger.Log($"Released Shop item Atlas: {atlas}", DebugStatus.Warning);
        }

        logger.Log("Shop item Atlas released.");
        onProgress?.Invoke(1);
        return Task.CompletedTask;
    }
}
