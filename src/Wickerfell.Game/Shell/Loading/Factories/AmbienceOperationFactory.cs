/*
 * Makes ambience operations that share one container and one asset registry, so loading and
 * releasing work against the same store. The initial operation is given the user container and the
 * timeline config in place of a list. The others take the caller's strings.
 */
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell.Atlases;
using Wickerfell.Game.Shell.Catalogue;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;

namespace Wickerfell.Game.Shell.Loading.Factories;

/// <summary>Makes the operations that load and release the ambience of battles.</summary>
public sealed class AmbienceOperationFactory(
    IUserContainer userContainer,
    IConfigRepository config,
    IAssetRegistry assetRegistry,
    AmbienceContainer container,
    IMyLogger logger)
{
    public ILoadingOperation CreateInitialAmbienceLoadingOperation() =>
        new InitialAmbienceLoadingOperation(userContainer, config.TimelineConfigRepository, container, assetRegistry, logger);

    /// <summary>
    /// The strings pass through unchecked and without being enumerated here; the same holds for the
    /// releasing operation.
    /// </summary>
    public ILoadingOperation CreateAmbienceLoadingOperation(IEnumerable<string> ambienceToLoad) =>
        new AmbienceLoadingOperation(container, assetRegistry, ambienceToLoad);

    public ILoadingOperation CreateAmbienceReleasingOperation(IEnumerable<string> ambienceToRelease) =>
        new AmbienceReleasingOperation(container, assetRegistry, ambienceToRelease);
}
