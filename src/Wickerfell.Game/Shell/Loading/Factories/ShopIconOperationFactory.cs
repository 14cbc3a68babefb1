/*
 * Makes the shop's loading and releasing operations over one shared container, icon config and
 * asset registry.
 */
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell.Atlases;
using Wickerfell.Game.Shell.Catalogue;
using Wickerfell.Game.Shell.Logging;

namespace Wickerfell.Game.Shell.Loading.Factories;

/// <summary>Makes the operations that load and release the shop's pictures.</summary>
public sealed class ShopIconOperationFactory(
    IConfigRepository config, IAssetRegistry assetRegistry, ShopIconsContainer container, IMyLogger logger)
{
    public ILoadingOperation CreateShopIconsLoadingOperation() =>
        new ShopIconsLoadingOperation(container, config.IconConfigRepository, assetRegistry, logger);

    /// <summary>
    /// Despite its noun name this is a factory method like the one above; releasing is the job of
    /// the operation it returns.
    /// </summary>
    public ILoadingOperation ShopIconsReleasingOperation() =>
        new ShopIconsReleasingOperation(container, config.IconConfigRepository, assetRegistry, logger);
}
