/*
 * Makes a loading and a releasing operation from the same five dependencies, so both work on one
 * container with the same user state and icon config. Callers pass no list of pictures.
 */
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell.Catalogue;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.ShopAndEvents.RiviDedi;

namespace Wickerfell.Game.Shell.Loading.Factories;

/// <summary>Makes the operations that load and release the pictures of the RiviDedi pass.</summary>
public sealed class RiviDediIconOperationFactory(
    IUserContainer userContainer,
    IConfigRepository config,
    IAssetRegistry assetRegistry,
    RiviDediIconsContainer container,
    IMyLogger logger)
{
    /// <summary>
    /// The icon config repository is looked up at each call, not when the factory is built.
    /// </summary>
    public ILoadingOperation CreateRiviDediIconsLoadingOperation() =>
        new RiviDediIconsLoadingOperation(container, assetRegistry, userContainer, config.IconConfigRepository, logger);

    public ILoadingOperation CreateRiviDediIconsReleasingOperation() =>
        new RiviDediIconsReleasingOperation(container, assetRegistry, userContainer, config.IconConfigRepository, logger);
}
