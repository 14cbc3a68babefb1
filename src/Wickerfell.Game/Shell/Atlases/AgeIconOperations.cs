/*
 * Supplies the age-icon variants of the shared loading and releasing operations. The base classes
 * do the work in Load, and the classes here only choose the container, the references, the
 * description and the log texts. Two operations are handed their references, while the initial one
 * works them out from the saved timeline and race.
 */
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell.Catalogue;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;

namespace Wickerfell.Game.Shell.Atlases;

public sealed class AgeIconsLoadingOperation(
    AgeIconContainer container, IAssetRegistry assetRegistry, IEnumerable<IIconReference> iconsToLoad, IMyLogger logger)
    : IconsLoadingOperation(container, assetRegistry, logger)
{
    public override string Description => "Age icons loading...";
    protected override IconMessages Messages => AgeMessages;
    protected override IEnumerable<IIconReference> Icons => iconsToLoad;
}

/// <summary>
/// Needs the references that were loaded, repeats included: if two ages share an atlas its count is
/// 2, and releasing one of them leaves the atlas in place.
/// </summary>
public sealed class AgeIconsReleasingOperation(
    AgeIconContainer container, IAssetRegistry assetRegistry, IEnumerable<IIconReference> iconsToRelease, IMyLogger logger)
    : IconsReleasingOperation(container, assetRegistry, iconsToRelease, logger)
{
    public override string Description => "Age icons unloading...";

    protected override IconMessages Messages { get; } =
        new("Releasing Age Icons...", "Removed Age Icon Container for Atlas: {0}", "Age Icons released.");
}

/// <summary>Loads the age icons of the timeline where the save left the player.</summary>
public sealed class InitialAgeIconsLoadingOperation(
    IUserContainer userContainer,
    ITimelineConfigRepository config,
    AgeIconContainer container,
    IAssetRegistry assetRegistry,
    IMyLogger logger) : IconsLoadingOperation(container, assetRegistry, logger)
{
    public override string Description => "Age icons loading...";

    /// <summary>
    /// Start is kept from AgeMessages. In EachFormat slot 0 receives the icon name and slot 1 the
    /// atlas.
    /// </summary>
    protected override IconMessages Messages { get; } =
        AgeMessages with { EachFormat = "Loaded Age Icon '{0}' from Atlas: {1}", End = "All Age Icons loaded." };

    protected override IEnumerable<IIconReference> Icons =>
        config.AgeIcons(userContainer.State.TimelineState.TimelineId, userContainer.State.RaceState.CurrentRace);
}
