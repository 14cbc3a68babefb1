/*
 * Makes warrior icon operations over one shared container and asset registry. Callers can name the
 * icons themselves, or give a timeline and an age and leave PlayerIcons to look them up. The
 * initial operation takes neither and gets the user container and the timeline config.
 */
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell.Atlases;
using Wickerfell.Game.Shell.Catalogue;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;

namespace Wickerfell.Game.Shell.Loading.Factories;

/// <summary>Makes the operations that load and release the icons of warriors.</summary>
public sealed class WarriorIconOperationFactory(
    IUserContainer userContainer,
    IConfigRepository config,
    IAssetRegistry assetRegistry,
    WarriorIconContainer container,
    IMyLogger logger)
{
    public ILoadingOperation CreateInitialWarriorIconsLoadingOperation() =>
        new InitialWarriorIconsLoadingOperation(userContainer, config.TimelineConfigRepository, container, assetRegistry, logger);

    public ILoadingOperation CreateWarriorIconsLoadingOperation(IEnumerable<IIconReference> iconsToLoad) =>
        new WarriorIconsLoadingOperation(container, assetRegistry, iconsToLoad);

    public ILoadingOperation CreateWarriorIconsReleasingOperation(IEnumerable<IIconReference> iconsToRelease) =>
        new WarriorIconsReleasingOperation(container, assetRegistry, iconsToRelease);

    public ILoadingOperation CreateAgeWarriorIconsLoadingOperation(int timelineId, int ageId) =>
        new AgeWarriorIconsLoadingOperation(container, assetRegistry, PlayerIcons(timelineId, ageId), logger);

    public ILoadingOperation CreateAgeWarriorIconsReleasingOperation(int timelineId, int ageId) =>
        new AgeWarriorIconsReleasingOperation(container, assetRegistry, PlayerIcons(timelineId, ageId), logger);

    /// <summary>
    /// The race is read when the operation is made, not when it runs. A loading and a releasing
    /// operation for the same timeline and age therefore ask for the same race's icons only if the
    /// current race is unchanged between the two calls.
    /// </summary>
    private IEnumerable<IIconReference> PlayerIcons(int timelineId, int ageId) =>
        config.TimelineConfigRepository.AgeWarriorIcons(timelineId, ageId, userContainer.State.RaceState.CurrentRace);
}
