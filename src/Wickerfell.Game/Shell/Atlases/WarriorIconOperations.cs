/*
 * Supplies the warrior-icon variants of the shared loading and releasing operations, which all
 * work on the same kind of container. The base classes load, store, count and release; the classes
 * here pick the references and decide whether anything is logged. The initial operation derives
 * its references from the save, and the others receive them from their caller.
 */
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell.Catalogue;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.Shell.Atlases;

/// <summary>
/// With a null logger the operation runs silently, and an icon that its atlas does not contain is
/// passed over without a message.
/// </summary>
public sealed class WarriorIconsLoadingOperation(
    WarriorIconContainer container, IAssetRegistry assetRegistry, IEnumerable<IIconReference> iconsToLoad)
    : IconsLoadingOperation(container, assetRegistry, logger: null)
{
    public override string Description => "Warriors icons loading...";
    protected override IEnumerable<IIconReference> Icons => iconsToLoad;
}

/// <summary>
/// Each reference gives back one hold, so the sequence must match the one that was loaded, repeats
/// included. An atlas loaded for five warriors needs five releases before it leaves the container.
/// </summary>
public sealed class WarriorIconsReleasingOperation(
    WarriorIconContainer container, IAssetRegistry assetRegistry, IEnumerable<IIconReference> iconsToRelease)
    : IconsReleasingOperation(container, assetRegistry, iconsToRelease, logger: null)
{
    public override string Description => "Warrior icons unloading...";
}

/// <summary>Loads the icons of the warriors that a dungeon lends the player.</summary>
public sealed class AgeWarriorIconsLoadingOperation(
    WarriorIconContainer container, IAssetRegistry assetRegistry, IEnumerable<IIconReference> iconsToLoad, IMyLogger logger)
    : IconsLoadingOperation(container, assetRegistry, logger)
{
    public override string Description => "Age Warrior Icons Loading...";
    protected override IEnumerable<IIconReference> Icons => iconsToLoad;
}

public sealed class AgeWarriorIconsReleasingOperation(
    WarriorIconContainer container, IAssetRegistry assetRegistry, IEnumerable<IIconReference> iconsToRelease, IMyLogger logger)
    : IconsReleasingOperation(container, assetRegistry, iconsToRelease, logger)
{
    public override string Description => "Age Warrior Icons Loading...";
}

/// <summary>Loads both sides' warrior icons for the age where the save left the player.</summary>
public sealed class InitialWarriorIconsLoadingOperation(
    IUserContainer userContainer,
    ITimelineConfigRepository config,
    WarriorIconContainer container,
    IAssetRegistry assetRegistry,
    IMyLogger logger) : IconsLoadingOperation(container, assetRegistry, logger)
{
    public override string Description => "Warriors icons loading...";

    /// <summary>
    /// Joins the player's warriors of the current age with the enemy's from the whole timeline, the
    /// latter in the opposite race. An atlas used by both sides is warmed up once but counted for
    /// every reference.
    /// </summary>
    protected override IEnumerable<IIconReference> Icons =>
        config.BothSidesIcons(Position.TimelineId, Position.AgeId, userContainer.State.RaceState.CurrentRace);

    /// <summary>
    /// Read through to the container on each use, so the position is not fixed when the operation
    /// is constructed.
    /// </summary>
    private ITimelineStateReadonly Position => userContainer.State.TimelineState;
}
