/*
 * Moves the saved position between timelines and follows each move until the new content is
 * loaded. The move methods change the position through Move, the position's opened events start
 * the timeline loader, and OnLoadingCompleted tells the listeners and the game manager. The
 * subscriptions are made in the last initialization phase and undone by Unsubscribe.
 */
using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.Shell.Saving;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;

namespace Wickerfell.Game.Shell.Navigation;

public interface ITimelineNavigator
{
    /// <summary>Raised once the new timeline's icons and sounds are loaded, some frames after the save has moved.</summary>
    event Action? TimelineChanged;

    int CurrentTimelineNumber { get; }
    int CurrentTimelineId { get; }

    void MoveToNextTimeline();
    void MoveToPreviousTimeline();
}

/// <summary>Travels between timelines.</summary>
public sealed class TimelineNavigator(
    IUserContainer userContainer,
    IGameInitializer gameInitializer,
    ITimelineLoader timelineLoader,
    IGameManager gameManager,
    SaveGameMediator saves) : Navigator(userContainer, gameInitializer, saves), ITimelineNavigator
{
    public event Action? TimelineChanged;

    public int CurrentTimelineNumber => Position.TimelineNumber;
    public int CurrentTimelineId => Position.TimelineId;

    public void MoveToNextTimeline() => Move(handler => handler.OpenNewTimeline(isNext: true));

    public void MoveToPreviousTimeline()
    {
        // Ids start at 0, so in the first timeline the call does nothing and no save is made.
        if (CurrentTimelineId > 0)
        {
            Move(handler => handler.OpenNewTimeline(isNext: false));
        }
    }

    protected override void Init()
    {
        Position.NextTimelineOpened += LoadNextTimeline;
        Position.PreviousTimelineOpened += LoadPreviousTimeline;
    }

    protected override void Unsubscribe()
    {
        Position.NextTimelineOpened -= LoadNextTimeline;
        Position.PreviousTimelineOpened -= LoadPreviousTimeline;
    }

    /// <summary>
    /// The id is read after the position has moved, so it names the timeline entered; the loader
    /// derives the one left from it.
    /// </summary>
    private void LoadNextTimeline() => timelineLoader.LoadNextTimeline(CurrentTimelineId, OnLoadingCompleted);

    private void LoadPreviousTimeline() => timelineLoader.LoadPreviousTimeline(CurrentTimelineId, OnLoadingCompleted);

    private void OnLoadingCompleted()
    {
        // BattleNavigator picks its battle in this event, so that is settled before the game
        // manager changes timeline.
        TimelineChanged?.Invoke();
        gameManager.ChangeTimeline(CurrentTimelineId);
    }
}
