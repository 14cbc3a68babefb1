/*
 * Runs the Evolution tab as a small state machine of its own with two screens. While the tab is
 * entered, a change of timeline or age makes ChooseScreen pick again. InitializeAsync must have
 * added both states before Enter, and SetActive and Cleanup are passed on to the inner machine.
 */
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Navigation;
using Wickerfell.Game.UI.Framework.Tabs;
using Wickerfell.Game.UI.Progression.Evolution;
using Wickerfell.Game.UI.Progression.Travel;

namespace Wickerfell.Game.UI.Progression.Containers;

/// <summary>The Evolution tab: the travel screen once the timeline has nothing left to offer, else the evolve screen.</summary>
public sealed class EvolutionState(
    IEvolveScreenProvider evolveProvider,
    ITravelScreenProvider travelProvider,
    UpgradesAndEvolutionScreenPresenter presenter,
    IMyLogger logger,
    IAgeNavigator ageNavigator,
    ITimelineNavigator timelineNavigator) : ILocalState
{
    private readonly LocalStateMachine _subStateMachine = new();

    /// <summary>
    /// True in the last age, or in an earlier one once all battles are won. With a next age and
    /// battles still to win it is false, and the evolve screen is shown.
    /// </summary>
    private bool CanTravel => !ageNavigator.IsNextAge() || ageNavigator.IsAllBattlesWon();

    public Task InitializeAsync()
    {
        _subStateMachine.AddState(new EvolveState(evolveProvider, logger));
        _subStateMachine.AddState(new TravelState(travelProvider, logger));
        return _subStateMachine.InitializeAsync();
    }

    public void Enter()
    {
        timelineNavigator.TimelineChanged += ChooseScreen;
        ageNavigator.AgeChanged += ChooseScreen;
        presenter.HighlightEvolutionBtn();
        ChooseScreen();
    }

    public void Exit()
    {
        // First, so that a change during the exit can't enter a screen in a tab that is being
        // left.
        Unsubscribe();
        presenter.UnHighlightEvolutionBtn();
        _subStateMachine.Exit();
    }

    public void SetActive(bool isActive) => _subStateMachine.SetActive(isActive);

    public void Cleanup()
    {
        Unsubscribe();
        _subStateMachine.Cleanup();
    }

    /// <summary>
    /// Called from both Exit and Cleanup; removing a handler that is already gone does nothing.
    /// </summary>
    private void Unsubscribe()
    {
        timelineNavigator.TimelineChanged -= ChooseScreen;
        ageNavigator.AgeChanged -= ChooseScreen;
    }

    private void ChooseScreen()
    {
        // The current screen is left even if the same one is chosen again, so it is entered afresh
        // after every change.
        _subStateMachine.Exit();
        if (CanTravel)
        {
            _subStateMachine.Enter<TravelState>();
        }
        else
        {
            _subStateMachine.Enter<EvolveState>();
        }
    }
}

public sealed class EvolveState(IEvolveScreenProvider provider, IMyLogger logger)
    : TabScreenState<EvolveScreen>(provider, "_evolveScreen", logger);

public sealed class TravelState(ITravelScreenProvider provider, IMyLogger logger)
    : TabScreenState<TravelScreen>(provider, "_travelScreen", logger);
