/*
 * Pairs the age icon container and the asset registry with what each operation needs. The initial
 * operation gets the user container and the timeline config, while the others get their icons from
 * the caller. Each call makes a new operation.
 */
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell.Atlases;
using Wickerfell.Game.Shell.Catalogue;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;

namespace Wickerfell.Game.Shell.Loading.Factories;

/// <summary>Makes the operations that load and release the icons of ages.</summary>
public sealed class AgeIconOperationFactory(
    IUserContainer userContainer,
    IConfigRepository config,
    IAssetRegistry assetRegistry,
    AgeIconContainer container,
    IMyLogger logger)
{
    public ILoadingOperation CreateInitialAgeIconsLoadingOperation() =>
        new InitialAgeIconsLoadingOperation(userContainer, config.TimelineConfigRepository, container, assetRegistry, logger);

    /// <summary>
    /// The sequence is handed on without being enumerated here, so a lazy one must stay valid until
    /// the operation has read it.
    /// </summary>
    public ILoadingOperation CreateAgeIconsLoadingOperation(IEnumerable<IIconReference> iconsToLoad) =>
        new AgeIconsLoadingOperation(container, assetRegistry, iconsToLoad, logger);

    public ILoadingOperation CreateAgeIconsReleasingOperation(IEnumerable<IIconReference> iconsToRelease) =>
        new AgeIconsReleasingOperation(container, assetRegistry, iconsToRelease, logger);
}
