/*
 * Works out which place, a pair of timeline and age, the player has left from the one just
 * entered, and swaps the icons. Both public methods hand the two places to ExecuteLoading, which
 * queues the loading of the new icons, then the release of the old ones if there are any, and runs
 * the steps behind a transparent loading screen.
 */
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell.Atlases;
using Wickerfell.Game.Shell.Loading;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.Shell.Navigation;

public interface IAgeLoader
{
    /// <param name="ageIdx">The age just entered.</param>
    void LoadNextAge(int timelineId, int ageIdx, Action? onCompleted);

    /// <inheritdoc cref="LoadNextAge"/>
    void LoadPreviousAge(int timelineId, int ageIdx, Action? onCompleted);
}

/// <summary>Swaps the icons of the player's warriors of one age for those of the next or the one before.</summary>
public sealed class AgeLoader(
    ILoadingScreenProvider loadingScreenProvider,
    LoadingOperationFactory factory,
    IConfigRepository config,
    IUserContainer userContainer) : IAgeLoader
{
    private int LastAgeIdx => config.TimelineConfigRepository.LastAgeIdx;
    private Race PlayerRace => userContainer.State.RaceState.CurrentRace;

    /// <summary>
    /// Entering age 0 means the player came from the last age of the timeline before: (2, 0) gives
    /// (1, LastAgeIdx), while (2, 3) gives (2, 2).
    /// </summary>
    public void LoadNextAge(int timelineId, int ageIdx, Action? onCompleted) =>
        ExecuteLoading((timelineId, ageIdx), ageIdx > 0 ? (timelineId, ageIdx - 1) : (timelineId - 1, LastAgeIdx), onCompleted);

    /// <summary>
    /// The mirror case: with LastAgeIdx 5, entering (1, 5) means leaving (2, 0), and entering (1,
    /// 3) means leaving (1, 4).
    /// </summary>
    public void LoadPreviousAge(int timelineId, int ageIdx, Action? onCompleted) =>
        ExecuteLoading((timelineId, ageIdx), ageIdx < LastAgeIdx ? (timelineId, ageIdx + 1) : (timelineId + 1, 0), onCompleted);

    private void ExecuteLoading((int Timeline, int Age) entered, (int Timeline, int Age) left, Action? onCompleted)
    {
        List<ILoadingOperation> operations = [factory.CreateWarriorIconsLoadingOperation(IconsOf(entered))];
        AddReleaseOperation(operations, left);
        loadingScreenProvider.Run(LoadingScreenType.Transparent, operations, onCompleted);
    }

    private void AddReleaseOperation(List<ILoadingOperation> operations, (int Timeline, int Age) left)
    {
        // Entering (0, 0) forwards gives a left timeline of -1, which has nothing to release.
        if (left.Timeline >= 0 && IconsOf(left) is { Count: > 0 } oldIcons)
        {
            Log.Info($"DELETE ATTLASES {oldIcons.Count}");
            operations.Add(factory.CreateWarriorIconsReleasingOperation(oldIcons));
        }
    }

    private List<IIconReference> IconsOf((int Timeline, int Age) place) =>
        [.. config.TimelineConfigRepository.AgeWarriorIcons(place.Timeline, place.Age, PlayerRace)];
}
