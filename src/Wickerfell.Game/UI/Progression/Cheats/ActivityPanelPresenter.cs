/*
 * Connects the counters' panel to the engagement state and the analytics handler. A button press
 * goes to the handler, and the labels are rewritten when the state reports a forced change.
 * Initialize and Dispose must be paired, as they add and remove the same handlers.
 */
using Wickerfell.Game.State;
using Wickerfell.Game.State.Activity;

namespace Wickerfell.Game.UI.Progression.Cheats;

/// <summary>Shows the engagement counters to a developer and lets them nudge yesterday's count.</summary>
public sealed class ActivityPanelPresenter(IUserContainer userContainer, ActivityPanelView view) : IDisposable
{
    private IEngagementState Engagement => userContainer.State.EngagementState;

    public void Initialize()
    {
        Engagement.ForceEngagementChanged += Refresh;
        view.AddActivityClicked += userContainer.AnalyticsStateHandler.ForceAddActivity;
        view.RemoveActivityClicked += userContainer.AnalyticsStateHandler.ForceRemoveActivity;
        // The event reports only later changes, so the first values are written here.
        Refresh();
    }

    public void Dispose()
    {
        Engagement.ForceEngagementChanged -= Refresh;
        view.AddActivityClicked -= userContainer.AnalyticsStateHandler.ForceAddActivity;
        view.RemoveActivityClicked -= userContainer.AnalyticsStateHandler.ForceRemoveActivity;
    }

    private void Refresh()
    {
        view.SetActivity7(Describe(7));
        view.SetActivity14(Describe(14));
        view.SetActivity21(Describe(21));
        view.SetActivity28(Describe(28));
    }

    /// <summary>
    /// For 7 days and a count of 3 this gives "Activity7 : 3".
    /// </summary>
    private string Describe(int days) => $"Activity{days} : {Engagement.GetEngagement(days)}";
}
