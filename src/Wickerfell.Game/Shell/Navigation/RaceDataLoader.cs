/*
 * Runs four steps for a change of race: load the new race's age icons, release the old race's,
 * release the old warrior icons and load the new ones. The warrior icons are those of both sides,
 * for the given timeline and age only.
 */
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell.Atlases;
using Wickerfell.Game.Shell.Loading;
using Wickerfell.Game.Shell.Mapping;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.Shell.Navigation;

public interface IRaceDataLoader
{
    void LoadRace(int timelineId, int ageId, Race selectedRace, Action? onCompleted);
}

/// <summary>Swaps every icon that depends on the player's race, behind a short dark fade.</summary>
public sealed class RaceDataLoader(
    ILoadingScreenProvider loadingScreenProvider, LoadingOperationFactory factory, IConfigRepository config) : IRaceDataLoader
{
    public void LoadRace(int timelineId, int ageId, Race selectedRace, Action? onCompleted)
    {
        // The old race is not passed in but taken as the opposite of the selected one, so a call
        // must mean an actual change of race.
        var (timelines, oldRace) = (config.TimelineConfigRepository, selectedRace.OppositeRace());
        ILoadingOperation[] operations =
        [
            factory.CreateAgeIconsLoadingOperation(timelines.AgeIcons(timelineId, selectedRace)),
            factory.CreateAgeIconsReleasingOperation(timelines.AgeIcons(timelineId, oldRace)),
            factory.CreateWarriorIconsReleasingOperation(timelines.BothSidesIcons(timelineId, ageId, oldRace)),
            factory.CreateWarriorIconsLoadingOperation(timelines.BothSidesIcons(timelineId, ageId, selectedRace)),
        ];
        loadingScreenProvider.Run(LoadingScreenType.DarkFade, operations, onCompleted);
    }
}
