using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell.Atlases;
using Wickerfell.Game.Shell.Loading;
using Wickerfell.Game.State;

namespace Wickerfell.Game.Shell.Navigation;

public interface ITimelineLoader
{
    /// <param name="timelineId">The timeline just entered.</param>
    void LoadNextTimeline(int timelineId, Action? onCompleted);

    /// <inheritdoc cref="LoadNextTimeline"/>
    void LoadPreviousTimeline(int timelineId, Action? onCompleted);
}

/// <summary>Swaps one timeline's icons and ambience for another's. Loading comes first, so what both use stays loaded.</summary>
public sealed class TimelineLoader(
    ILoadingScreenProvider loadingScreenProvider,
    LoadingOperationFactory factory,
    IConfigRepository config,
    IUserContainer userContainer) : ITimelineLoader
{
    public void LoadNextTimeline(int timelineId, Action? onCompleted) => Load(timelineId, timelineId - 1, onCompleted);

    public void LoadPreviousTimeline(int timelineId, Action? onCompleted) => Load(timelineId, timelineId + 1, onCompleted);

    private void Load(int entered, int left, Action? onCompleted) =>
        loadingScreenProvider.Run(LoadingScreenType.Transparent, PrepareTimelineOperations(entered, left), onCompleted);

    private IEnumerable<ILoadingOperation> PrepareTimelineOperations(int entered, int left)
    {
        var (timelines, race) = (config.TimelineConfigRepository, userContainer.State.RaceState.CurrentRace);
        yield return factory.CreateAgeIconsLoadingOperation(timelines.AgeIcons(entered, race));
        yield return factory.CreateAmbienceLoadingOperation(timelines.AmbienceKeys(entered));
        yield return factory.CreateWarriorIconsLoadingOperation(timelines.BothSidesIcons(entered, ageId: 0, race));
        if (left < 0)
        {
            yield break;
        }

        yield return factory.CreateEnvironmentClearingOperation();
        yield return factory.CreateAgeIconsReleasingOperation(timelines.AgeIcons(left, race));
        yield return factory.CreateAmbienceReleasingOperation(timelines.AmbienceKeys(left));

        // The age the player left from is no longer known, so all are released. That is sound only while every age has
        // a warrior atlas of its own and neighbouring timelines begin with different ages.
        yield return factory.CreateWarriorIconsReleasingOperation(
            timelines.GetAllAgeWarriors(left).Icons(race).Concat(timelines.EnemyIcons(left, race)));
    }
}
